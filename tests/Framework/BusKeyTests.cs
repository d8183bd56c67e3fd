using Vesk.Tests.Framework;

namespace Vesk.Tests;

/// <summary>
/// The key vocabulary against the compiled game. The calls are read from the game's IL rather than recorded in a
/// played match, as a match reaches only some screens and would report every key of the others as one-sided.
/// </summary>
public class BusKeyTests
{
    // Classes that hand keys to the bus out of a table or a lookup that the reading of the IL cannot follow. Each is
    // counted as making every key that it names anywhere.
    private static readonly string[] KeysFromTables =
    [
        "Vesk.Game.Component.ButtonComponent.RewardButton",
        "Vesk.Game.Level.VarUIScene.VarCameras",
        "Vesk.SDK.Amplitute.UserProperties",
        "Vesk.SDK.IAP.RewardEffects",
    ];

    private static readonly BusCalls Game = new(typeof(VeskBus).Assembly.Location);
    private static readonly Dictionary<string, BusKeys.Key> Declared = BusKeys.Texts.ToDictionary(
        key => key.Text, key => key.Key);

    [Fact]
    public void EveryCallNamesWhatItsKeyCarries()
    {
        var wrong =
            from call in Game.Calls
            where !call.Open
            from text in call.Keys
            where Declared.ContainsKey(text)
            let key = Declared[text]
            let carries = key.Payload is null ? null : NameOf(key.Payload)
            where carries != call.Payload
            select $"{call.Where} makes a {call.Form} of {call.Payload ?? "nothing"} under {key.Name}, "
                + $"which carries {carries ?? "nothing"}";

        Assert.True(!wrong.Any(), string.Join('\n', wrong));
    }

    [Fact]
    public void EveryKeyIsBothSentAndHeardOrSaysWhyNot()
    {
        var lost = Game.Calls.SelectMany(call => call.LostIn).Distinct().Except(KeysFromTables);
        Assert.True(
            !lost.Any(), "These hand keys to the bus in a way that cannot be followed: " + string.Join(' ', lost));

        var sent = KeysOf(Game.Calls.Where(call => call.Form.StartsWith("publish", StringComparison.Ordinal)));
        var heard = KeysOf(Game.Calls.Where(call => call.Form.StartsWith("subscribe", StringComparison.Ordinal)));
        string Name(string text) => Declared.TryGetValue(text, out var key) ? key.Name : $"\"{text}\"";

        var unheard = sent.Except(heard).Select(Name).ToHashSet();
        var unsent = heard.Except(sent).Select(Name).ToHashSet();
        var saysUnheard = BusKeys.All.Where(key => key.HeardByNobody).Select(key => key.Name).ToHashSet();
        var saysUnsent = BusKeys.All.Where(key => key.SentByNobody).Select(key => key.Name).ToHashSet();

        string[] faults =
        [
            .. unheard.Except(saysUnheard).Order().Select(name => $"{name} is sent but never heard"),
            .. saysUnheard.Except(unheard).Order().Select(name => $"{name} is marked [HeardByNobody] but is heard"),
            .. unsent.Except(saysUnsent).Order().Select(name => $"{name} is heard but never sent"),
            .. saysUnsent.Except(unsent).Order().Select(name => $"{name} is marked [SentByNobody] but is sent"),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    private static HashSet<string> KeysOf(IEnumerable<BusCalls.Call> calls) =>
        calls.SelectMany(call => call.Keys.Concat(call.LostIn.SelectMany(Game.TextsIn).Where(Declared.ContainsKey)))
            .ToHashSet();

    // The name that the IL gives a type.
    private static string NameOf(Type type) => type switch
    {
        { IsArray: true } => NameOf(type.GetElementType()!) + "[]",
        { IsGenericType: true } => type.GetGenericTypeDefinition().FullName!.Replace('+', '/')
            + $"<{string.Join(',', type.GetGenericArguments().Select(NameOf))}>",
        _ => type.FullName!.Replace('+', '/'),
    };
}
