/*
 * Names the ad format in ad reports; Rewarded is the default value.
 */
namespace Vesk.Events;

public enum AdType
{
    Rewarded,
    Interstitial,
    Banner,
}
