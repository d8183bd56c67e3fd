using System.Text.RegularExpressions;
using ArchUnitNET.Domain;
using ArchUnitNET.Domain.Extensions;
using ArchUnitNET.Loader;
using ArchUnitNET.xUnit;
using static ArchUnitNET.Fluent.ArchRuleDefinition;

namespace Vesk.Tests;

/// <summary>
/// Which parts of the game may name which. A part is a folder of src/Game. A screen is made of widgets, and a view is
/// the widget that a feature registers with its presenter; a presenter is named so.
/// </summary>
public partial class DirectionTests
{
    /// <summary>The game, and the engine so that a widget is known as one through the engine's own kinds.</summary>
    private static readonly Architecture Game =
        new ArchLoader().LoadAssemblies(typeof(DataModel).Assembly, typeof(Widget).Assembly).Build();

    private static readonly Dictionary<string, string> Folders = FoldersOfTypes();

    [Theory]
    [InlineData("Shop")]
    [InlineData("Live")]
    [InlineData("Career")]
    public void ThePitchNamesNoScreenOrPresenterOfTheFeaturesAroundIt(string feature) =>
        Types().That().FollowCustomPredicate(type => In(type, "Simulation"), "are of the pitch")
            .Should().NotDependOnAny(Types().That().FollowCustomPredicate(
                type => In(type, feature) && IsViewOrPresenter(type), $"are screens or presenters of {feature}"))
            .Because("the match runs whatever surrounds it").Check(Game);

    [Fact]
    public void TheSavedRecordNamesNoViewOrPresenter() =>
        Types().That().FollowCustomPredicate(IsInTheRecord, "are saved in the record")
            .Should().NotDependOnAny(
                Types().That().FollowCustomPredicate(IsViewOrPresenter, "are widgets or presenters"))
            .Because("the record outlives every screen").Check(Game);

    [Fact]
    public void ViewsLeavePublishingToTheirPresenters()
    {
        var publish = MethodMembers().That().AreDeclaredIn(typeof(VeskBus)).And().HaveNameStartingWith("Publish");
        Types().That().FollowCustomPredicate(type => IsView(type) && !StillPublishes(type), "are views")
            .Should().NotCallAny(publish).Because("a view has no rules, and what it shows comes from its presenter")
            .Check(Game);

        // Each of them still does, so the list stays true.
        Types().That().FollowCustomPredicate(
                type => StillPublishes(type) && type.FullName == Outermost(type), "are the views that still publish")
            .Should().CallAny(publish).Check(Game);
    }

    [Fact]
    public void OnlyTheShellNamesTheTestersTools() =>
        Types().That().FollowCustomPredicate(
                type => !In(type, "DevTools") && !In(type, "Shell"), "are of the rest of the game")
            .Should().NotDependOnAny(
                Types().That().FollowCustomPredicate(type => In(type, "DevTools"), "are the testers' tools"))
            .Because("the shell alone decides whether they are there").Check(Game);

    /// <summary>
    /// The views that are themselves the senders of what they announce, since only they know the moment: no other view
    /// may join them.
    /// </summary>
    private static bool StillPublishes(IType type) => Outermost(type) is
        "Vesk.Game.Career.LeagueView" // that the player's league was made
        or "Vesk.Game.Component.ButtonComponent.ButtonEventView" // what the reward buttons show
        or "Vesk.Game.Component.RoadmapSlider.RoadmapSliderView" // the start and end of each step
        or "Vesk.Game.MatchFlow.MatchMakerView"; // the pitch's camera, for the boards

    private static bool In(IType type, string folder) => Folders.GetValueOrDefault(Outermost(type)) == folder;

    private static bool IsViewOrPresenter(IType type) =>
        IsWidget(type) || type.Name.EndsWith("Presenter", StringComparison.Ordinal);

    /// <summary>A view, or a type inside one, such as the home of its closures.</summary>
    private static bool IsView(IType type) => Views.Value.Contains(Outermost(type));

    private static readonly Lazy<HashSet<string>> Views = new(() =>
        [.. Game.Classes.Where(type => IsA(type, "Vesk.Game.Shell.RegisterModule")).Select(Outermost)]);

    private static bool IsA(IType type, string name) =>
        type is Class { FullName: var full } && full == name
        || type is Class { BaseClass: { } parent } && IsA(parent, name);

    private static bool IsWidget(IType type) => IsA(type, "Vesk.Engine.Widget");

    /// <summary>The record and every type of the game that it holds, however deep.</summary>
    private static bool IsInTheRecord(IType type) => Record.Value.Contains(type.FullName);

    private static readonly Lazy<HashSet<string>> Record = new(() =>
    {
        var held = new HashSet<string>();
        var next = new Stack<IType>([Game.GetClassOfType(typeof(DataModel))]);
        while (next.TryPop(out var type))
        {
            // A widget or presenter is where the search ends: the type that holds it is the one at fault.
            if (Folders.ContainsKey(Outermost(type)) && !IsViewOrPresenter(type) && held.Add(type.FullName))
            {
                foreach (var member in type.Members.Where(member => member is FieldMember or PropertyMember))
                {
                    foreach (var dependency in member.MemberDependencies)
                    {
                        next.Push(dependency.Target);
                    }
                }
            }
        }

        return held;
    });

    /// <summary>"Vesk.Game.Shop.Offer" of "Vesk.Game.Shop.Offer`1+Row".</summary>
    private static string Outermost(IType type) => OuterName().Match(type.FullName).Value;

    /// <summary>Each top-level type of the game by the folder of src/Game that holds it.</summary>
    private static Dictionary<string, string> FoldersOfTypes()
    {
        var game = Path.Combine(Repository.Root, "src", "Game");
        return (
            from file in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            let text = File.ReadAllText(file)
            let space = FileNamespace().Match(text).Groups[1].Value
            from Match declared in TopLevelType().Matches(text)
            let folder = Path.GetRelativePath(game, file).Split('/')[0]
            select (Name: $"{space}.{declared.Groups[1].Value}", Folder: folder))
            .DistinctBy(type => type.Name)
            .ToDictionary(type => type.Name, type => type.Folder);
    }

    [GeneratedRegex(@"^[^`+/]+")]
    private static partial Regex OuterName();

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex FileNamespace();

    [GeneratedRegex(
        @"^(?:(?:public|internal|static|sealed|abstract|partial|readonly|file|ref) )*" +
        @"(?:class|struct|interface|enum|record(?: struct| class)?|delegate [\w.<>?,\[\] ]+?) (\w+)",
        RegexOptions.Multiline)]
    private static partial Regex TopLevelType();
}
