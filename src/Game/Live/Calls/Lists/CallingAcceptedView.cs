namespace Vesk.Game.Component.Calling;

/// <summary>The fixers' calls that were accepted, and how far their tasks have come.</summary>
public sealed class CallingAcceptedView : RegisterModule<CallingAcceptedPresenter>
{
    public CallingAcceptedView() => Add(Kit.Dialog(CallTexts.Deals, List).Accented(Accent.Premium));

    public CallList List { get; } = new();
}
