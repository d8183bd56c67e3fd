/*
 * Hands out each service as an interface, while the type argument of PerRun names the class behind
 * it. Nothing is stored here: every read asks PerRun again, so replacing an implementation means
 * changing one type argument.
 */
namespace Vesk.Platform;

/// <summary>The outside services of this launch. This is the one place that picks their implementations.</summary>
public static class Outside
{
    public static IAdClient Ads => PerRun<LocalAds>.Value;
    public static IBillboardClient Billboards => PerRun<LocalBillboards>.Value;
    public static IStore Store => PerRun<LocalStore>.Value;
    public static IDevice Device => PerRun<LocalDevice>.Value;
    /// <summary>
    /// ServiceFaults.Pass reads this after its waits, so a network lost during a late call still
    /// fails that call.
    /// </summary>
    public static INetwork Network => PerRun<LocalNetwork>.Value;
    /// <summary>
    /// The type argument is looked up as a type, so it means the class Web and not this property.
    /// </summary>
    public static IWeb Web => PerRun<Web>.Value;

    public static IOnlineSuite Suite => PerRun<LocalOnlineSuite>.Value;
    public static IRemoteConfig RemoteConfig => PerRun<LocalRemoteConfig>.Value;
    public static IAppUpdates AppUpdates => PerRun<LocalAppUpdates>.Value;

    public static IAccountService Accounts => PerRun<LocalAccountService>.Value;
    public static IIdentityProvider Identities => PerRun<LocalIdentityProvider>.Value;
    public static IDocumentStore Documents => PerRun<LocalDocumentStore>.Value;
    public static ICloudValues CloudValues => PerRun<LocalCloudValues>.Value;

    public static INotifications Notifications => PerRun<LocalNotifications>.Value;
    public static IPushMessaging Push => PerRun<LocalPushMessaging>.Value;

    public static IProductAnalytics ProductAnalytics => PerRun<LocalProductAnalytics>.Value;
    public static IPlatformAnalytics PlatformAnalytics => PerRun<LocalPlatformAnalytics>.Value;
    /// <summary>
    /// NoticePurchase is not part of IAttribution, so a caller of it needs the LocalAttribution
    /// itself.
    /// </summary>
    public static IAttribution Attribution => PerRun<LocalAttribution>.Value;
    public static ISocialNetwork Social => PerRun<LocalSocialNetwork>.Value;
}
