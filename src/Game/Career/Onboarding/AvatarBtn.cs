/*
 * Builds its button afresh on each Init, so one widget can be given another portrait without
 * piling up old buttons.
 */
namespace Vesk.Game.Career;

/// <summary>A portrait to pick from a list.</summary>
public sealed class AvatarBtn : Widget
{
    public void Init(Art sprite, bool state, int index, Action<int> onBtnClicked)
    {
        DestroyChildren();
        var button = Add(new ButtonWithCheck(Kit.Icon(sprite, 150)));
        button.SetActiveCheckObjs(state);
        button.AddObservableClickEvent(onBtnClicked, index, $"avatar_select_{index}_btn");
    }
}
