/*
 * Starts, stops or restarts particle effects, singly or in groups.
 */
namespace Vesk.Utils;

public static class FXUtils
{
    public static void PlayMultiple(this IEnumerable<WorldParticles> effects)
    {
        foreach (var effect in effects)
        {
            effect.Play();
        }
    }

    public static void StopMultiple(this IEnumerable<WorldParticles> effects)
    {
        foreach (var effect in effects)
        {
            effect.Stop();
        }
    }

    public static void RestartParticle(this WorldParticles effect)
    {
        // Stopping comes first, so that Play starts on an effect that has been told to end.
        effect.Stop();
        effect.Play();
    }
}
