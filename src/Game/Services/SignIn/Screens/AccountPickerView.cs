/*
 * Hands its Pick method to the local identity provider at registration; Pick then shows a dialog
 * and waits on a TaskCompletionSource. A tapped row completes it with that user, while the close
 * button or a cancelled token completes it with null. Whichever comes first wins, since
 * TrySetResult ignores the rest.
 */
namespace Vesk.Game.Component.LoginPopup;

/// <summary>The local identity provider's screen: a list of made-up accounts to pick from.</summary>
public sealed class AccountPickerView : RegisterModule
{
    private static readonly int[] Portraits = [0, 2, 3];

    // Above the splash, because the start-up may have to ask too.
    public AccountPickerView() => Layer = Layers.Splash + 1;

    public override void Register(ScopeBuilder builder) => PerRun<LocalIdentityProvider>.Value.Picker = Pick;

    /// <summary>
    /// Portraits repeat after three rows: index 4 gives 4 % 3 = 1, so picture 2.
    /// </summary>
    private static Button Row(IdentityUser user, int index) => Kit.Tappable(Kit.Row(
            Kit.Icon(Art.Svg($"Referees/{Portraits[index % Portraits.Length]}"), 124),
            Kit.Column(
                Kit.Heading(user.Name).Aligned(Alignment.Start),
                Kit.Note(user.Email).Lines(1).Aligned(Alignment.Start)).Spaced(4).Grow(),
            Kit.Icon("glyph-right", 48)).FillWidth())
        .On(Skins.Tile).Padded(24, 18).FillWidth();

    private async Task<IdentityUser?> Pick(IReadOnlyList<IdentityUser> users, CancellationToken abandoned)
    {
        var choice = new TaskCompletionSource<IdentityUser?>();
        // ToArray fixes the buttons: a lazy query would build new ones in the loop below, and the
        // shown rows would get no click handler.
        var rows = users.Select(Row).ToArray();
        var dialog = Add(Kit.Dialog(
            SignInTexts.ChooseAccount, Kit.Column(rows).Spaced(16).FillWidth(), Kit.Note(SignInTexts.LocalAccounts)));
        dialog.Close.AddObservableClickEvent(() => choice.TrySetResult(null), "account_picker_close_btn");
        foreach (var (index, row) in rows.Index())
        {
            row.AddObservableClickEvent(() => choice.TrySetResult(users[index]), $"account_picker_{index}_btn");
        }

        using var withdrawal = abandoned.Register(() => choice.TrySetResult(null));
        var picked = await choice.Task;
        dialog.Destroy();
        return picked;
    }
}
