/*
 * Controls the banner, which needs its unit from Initialize before it can load.
 */
namespace Vesk.SDK.Ad;

public interface IBannerService
{
    void Initialize(string unit_id);

    void ShowBanner();

    void DestroyBanner();

    void HideBanner();

    void LoadBanner();

    void UpdateBannerPosition();
}
