/*
 * Advances game time by one scaled frame; BeginFrame adds the debt that TakeFixedStep then pays
 * off.
 */
namespace Vesk.Engine;

internal sealed class Clock
{
    private double fixedDebt;

    public long Frame { get; private set; }

    public long Draws { get; set; }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; } = Time.UnscaledDelta;

    public double Scaled { get; private set; }

    public void BeginFrame()
    {
        Frame++;
        Delta = Time.UnscaledDelta * Scale;
        Scaled += Delta;
        fixedDebt += Delta;
    }

    public bool TakeFixedStep()
    {
        if (fixedDebt < Time.FixedDelta)
        {
            return false;
        }

        // The remainder carries over: a debt of 2.5 steps returns true twice and leaves half a
        // step.
        fixedDebt -= Time.FixedDelta;
        return true;
    }
}
