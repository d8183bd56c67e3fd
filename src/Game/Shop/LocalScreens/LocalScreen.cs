namespace Vesk.Game.Shop;

/// <summary>A screen of a local service, which blocks the game until it ends with a yes or a no.</summary>
public class LocalScreen : Widget
{
    private readonly TaskCompletionSource<bool> answer = new();

    public LocalScreen() => this.Fill().Blocking();

    public Task<bool> Answer => answer.Task;

    /// <summary>Makes a button end the screen. These are not the game's buttons, so no click is reported.</summary>
    public T Ending<T>(T button, string id, bool result)
        where T : Button
    {
        button.Id = id;
        Own(button.Clicks.Subscribe(_ =>
        {
            Sounds.Play(WhichSound.Button);
            End(result);
        }));
        return button;
    }

    protected void End(bool result) => answer.TrySetResult(result);
}
