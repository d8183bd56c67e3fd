namespace Vesk.Game.Career;

/// <summary>The parts of the screens that show off the player's referee.</summary>
internal static class Showcase
{
    public const int NicknameLength = 20;

    public static Art Portrait(int entry) => Art.Svg($"Referees/{entry}");

    /// <summary>A referee of the roster who faces a camera on the -z side.</summary>
    public static Figure Referee(int entry) => new(FigureLook.Referee(entry)) { LocalEulerAngles = new(0, 180, 0) };

    public static Camera CameraAt(Vector3 position, Vector3 target)
    {
        var camera = new Camera { Position = position };
        camera.LookAt(target);
        return camera;
    }

    public static TextField NicknameField()
    {
        var field = Kit.Field(CareerTexts.Nickname);
        field.MaxLength = NicknameLength;
        return field;
    }
}
