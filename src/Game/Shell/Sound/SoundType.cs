namespace Vesk.Game.Shell;

/// <summary>Which of the player's two volumes a sound follows.</summary>
public enum SoundType
{
    Fx = 0,
    Music = 1,
}
