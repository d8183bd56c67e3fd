namespace Vesk.Platform;

/// <summary>The strip of advertising along the bottom of the screen.</summary>
public interface IBannerAds
{
    event Action<AdInfo>? Clicked;

    event Action<AdInfo>? RevenuePaid;

    /// <summary>The room that it takes now, in canvas units.</summary>
    float Height { get; }

    void Create(string unitId, SKColor background);

    void Load(string unitId);

    void Show(string unitId);

    void Hide(string unitId);

    void MoveToBottom(string unitId);
}
