namespace Vesk.Game.ResourceSender;

/// <summary>One sending of icons. Each calls <paramref name="Landed"/> with the share that it carried.</summary>
public sealed record Flight(ResourceType Type, Vector2 Start, Action<int, ResourceType>? Landed)
{
    public static readonly (float Min, float Max) UsualDuration = (0.75f, 1);

    /// <summary>Where the icons go instead of the balance's counter.</summary>
    public Vector2? OtherTarget { get; init; }

    public float Scale { get; init; } = 1;
    public (float Min, float Max) DurationRange { get; init; } = UsualDuration;
}
