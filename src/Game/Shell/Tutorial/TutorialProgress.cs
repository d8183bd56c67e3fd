namespace Vesk.Game.Shell;

/// <summary>What the record says of a step. One that it does not list is neither done nor pending.</summary>
public static class TutorialProgress
{
    extension(TutorialName step)
    {
        public bool IsDone => DataView.Data.TutorialState.VeskTryGetValue(step.ToString());

        public bool IsPending => !DataView.Data.TutorialState.VeskTryGetValue(step.ToString(), defaultValue: true);
    }
}
