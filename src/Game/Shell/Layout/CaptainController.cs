namespace Vesk.Game.Shell;

/// <summary>Marks the one captain of a scene, so that it can be found without a reference.</summary>
public sealed class CaptainController : Singleton<CaptainController>;
