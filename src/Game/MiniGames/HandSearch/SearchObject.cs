namespace Vesk.Game.Component.Drag;

/// <summary>Something hidden that the hands can find.</summary>
public sealed class SearchObject : WorldNode
{
    private const float OutlineWidth = 0.01f;

    public string Tag { get; init; } = HandDragSearch.TargetTag;
    public string ItemName { get; init; } = "";
    public int ItemID { get; init; }
    public bool IsDangerous { get; init; }

    /// <summary>How near the hands must come to touch it.</summary>
    public float Reach { get; init; } = 0.15f;

    public void ShowOutlines(bool isShown)
    {
        foreach (var model in FindAll<Model>())
        {
            (model.OutlineWidth, model.OutlineColor) = (isShown ? OutlineWidth : 0, Palette.Gold);
        }
    }
}
