namespace Vesk.Game.Shell;

/// <summary>
/// Tells the player once that progress cannot be saved now, and why, while the game goes on; again only after
/// every file could be written once more and then one could not.
/// </summary>
public sealed class SaveWarningPresenter(SaveWarningView view) : IStartable, IDisposable
{
    private IDisposable? _troubled;

    public void Start()
    {
        view.Banner.AddObservableClickEvent(view.Hide, "save_warning_btn");
        _troubled = DataFiles.Troubled.Subscribe(this, static (trouble, presenter) => presenter.Warn(trouble));

        // What failed before the main scene was there.
        if (DataFiles.Trouble is { } trouble)
        {
            Warn(trouble);
        }
    }

    public void Dispose() => _troubled?.Dispose();

    private void Warn(DiskTrouble trouble)
    {
        VeskLogger.LogWarning($"The player is told that progress cannot be saved now: {trouble}.");
        view.Show(SavingTexts.Reason(trouble));
    }
}
