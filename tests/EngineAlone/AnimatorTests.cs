/*
 * Checks how an animator plays clips over time. Each test adds clips to a fresh animator, plays
 * one and advances it by hand. The value last shown lands in pose, and named events add to heard.
 */
namespace Vesk.Engine.Tests;

public sealed class AnimatorTests
{
    private readonly List<string> heard = [];
    private readonly Animator<float> animator;
    private float pose;

    public AnimatorTests() => animator = new Animator<float>(float.Lerp, shown => pose = shown);

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(500)]
    public void EventsHappenOnceEachAndInOrderAtAnyFrameLength(int frames)
    {
        // The clip lasts 1 s, so 2.3 s pass lift at 0, 1 and 2 and land at 0.6 and 1.6; the next
        // land, at 2.6, is not reached.
        animator.Add("skip", Still(0) with { Loops = true, Events = [At(0, "lift"), At(0.6f, "land")] }).Play("skip");

        for (var frame = 0; frame < frames; frame++)
        {
            animator.Advance(2.3f / frames);
        }

        Assert.Equal(["lift", "land", "lift", "land", "lift"], heard);
    }

    [Fact]
    public void AnEventThatChangesTheStateEndsItsClip()
    {
        animator.Add("fall", Still(9));
        // One step of 1 s spans both events, but the first switches to fall, so land must stay
        // unheard.
        animator.Add("skip", Still(0) with { Events = [(0.2f, () => animator.Play("fall")), At(0.4f, "land")] });
        animator.Play("skip");

        animator.Advance(1);

        Assert.Empty(heard);
        Assert.Equal(("fall", 9), (animator.State, pose));
    }

    [Fact]
    public void AFadeThatIsInterruptedGoesOnFromWhatWasShown()
    {
        animator.Add("low", Still(0)).Add("high", Still(10)).Play("low");
        animator.Play("high", fade: 1);
        animator.Advance(0.5f);
        Assert.Equal(5, pose);

        // Halfway from 0 to 10 the pose is 5, and the new fade has to start there, without a jump.
        animator.Play("low", fade: 1);
        Assert.Equal(5, pose);

        animator.Advance(1);
        Assert.Equal(0, pose);
    }

    [Fact]
    public void AClipHoldsItsEndUnlessAnotherFollows()
    {
        // This clip shows its own time, so a pose of 1 after 5 s proves that time stops at the
        // clip's length.
        animator.Add("hold", new Clip<float>(1, time => time)).Add("lead", Still(0) with { Next = "hold" });
        animator.Play("lead");

        animator.Advance(1);
        animator.Advance(5);

        Assert.Equal(("hold", 1), (animator.State, pose));
    }

    private static Clip<float> Still(float value) => new(1, _ => value);

    private (float, Action) At(float time, string name) => (time, () => heard.Add(name));
}
