/*
 * Renders still pictures of replays from one 3D scene that is kept and reused. Dress builds a
 * figure for each actor of an incident, and Take then poses those figures, the ball, the camera
 * and the marks for one moment and renders them offscreen. Figures are matched to actors by index
 * alone, so Dress must run before Take or BodyOf, and with the incident whose replay is taken.
 */
using Vesk.Desktop;

namespace Vesk.Workbench;

/// <summary>Plays replays in an empty stadium, red (TeamUp) against blue, and takes pictures of them.</summary>
public sealed class ReplayStudio
{
    private static readonly FigureKit Red = new(0xFFF0443C, 0xFFFFFFFF, 0xFF12213F, 0xFFF0443C);
    private static readonly FigureKit Blue = FigureKit.Default with { Mask = 1 };

    private readonly WorldRoot world = Runtime.Current.Stage.Add(new WorldRoot());
    private readonly Stadium3D stadium = new();
    private readonly Football ball = new();
    private readonly Camera camera = new() { FieldOfView = Replay.FieldOfView, Background = Palette.Night };
    private readonly OffsideLine offsideLine = new();
    private readonly BounceMark bounceMark = new();

    private Figure[] figures = [];

    public ReplayStudio() => world.Add(stadium, bounceMark, ball, camera, offsideLine);

    public static string NameOf(Team team) => team == Team.TeamUp ? "Red" : "Blue";

    public static SKColor ColorOf(Team team) => KitOf(team).Shirt;

    /// <summary>The shirt that a man wears in the pictures: a keeper's is neither side's.</summary>
    public static SKColor ShirtOf(ReplayActor actor) =>
        actor.Look(KitOf(actor.Team), KitOf(actor.Team.Opposite())).Kit.Shirt;

    /// <summary>
    /// Shirt numbers start at 2, so position 0 wears 2 and position 9 wears 11.
    /// </summary>
    public static int NumberOf(ForceEventUpdated.PlayerEventData player) => player.playerPosition + 2;

    public Skeleton BodyOf(int actor) => figures[actor].Skeleton;

    public void Dress(Incident incident)
    {
        // The last incident's men leave the world first, or they would stand among the new ones.
        Array.ForEach(figures, figure => figure.Destroy());
        figures = [.. incident.Replay.Actors.Select((actor, index) =>
        {
            var look = actor.Look(KitOf(actor.Team), KitOf(actor.Team.Opposite()));
            // The cast come first among the actors, so their index also finds them in the record.
            // Those after them keep the number of their look.
            return world.Add(new Figure(look with
            {
                Number = index < incident.Cast.Count ? NumberOf(incident.Record.playerIndexes[index]) : look.Number,
                Boots = FigureLook.BootColors[(int)actor.Team],
            }));
        })];
    }

    /// <param name="slider">For the offside screen: how far the line is moved from between the marked players.</param>
    public SKImage Take(Replay replay, int index, float time, SKSizeI size, float? slider = null)
    {
        foreach (var (actor, figure) in figures.Index())
        {
            // Posing comes before the offside line is placed, which reads the hips set here.
            replay.Pose(actor, time, figure.Skeleton);
            figure.IsGreyed = slider is not null && actor < replay.CastCount;
            figure.Show();
        }

        (ball.Position, ball.Rotation) = replay.Ball(time);
        bounceMark.Show(replay, time);
        (camera.Position, camera.Rotation) = (replay.Camera(index, time).Position, replay.Camera(index, time).Rotation);
        offsideLine.Active = slider is not null;
        // The sum is taken before the ??, so without a slider the whole is null and the line lies
        // at 0. With hips at 2 and 4 and a slider of 0.5 it lies at 3.5. The average throws on no
        // figures, so at least one of the cast must be dressed.
        offsideLine.Position =
            Vector3.UnitZ * (figures.Take(replay.CastCount).Average(figure => figure.Skeleton.Hips.Z) + slider ?? 0);
        return OffscreenRenderer.Shared.Render(camera, size.Width, size.Height);
    }

    private static FigureKit KitOf(Team team) => team == Team.TeamUp ? Red : Blue;
}
