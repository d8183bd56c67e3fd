/*
 * Stores a pose as a fixed run of vectors inside the struct, so assigning it copies every channel.
 * The runtime repeats the single field ChannelCount times.
 */
namespace Vesk.Game.Figures;

/// <summary>One value per <see cref="PoseChannel"/>. Poses blend channel by channel.</summary>
[System.Runtime.CompilerServices.InlineArray(ChannelCount)]
public struct FigurePose
{
    public const int ChannelCount = (int)PoseChannel.Face + 1;

    private Vector3 first;

    public readonly Vector3 Get(PoseChannel channel) => this[(int)channel];

    public void Set(PoseChannel channel, Vector3 value) => this[(int)channel] = value;

    public void Add(PoseChannel channel, Vector3 value) => this[(int)channel] += value;

    /// <summary>
    /// The start pose arrives as a copy, which is overwritten and returned; the caller's stays
    /// unchanged.
    /// </summary>
    public static FigurePose Lerp(FigurePose from, in FigurePose to, float amount)
    {
        for (var channel = 0; channel < ChannelCount; channel++)
        {
            from[channel] = Vector3.Lerp(from[channel], to[channel], amount);
        }

        return from;
    }
}
