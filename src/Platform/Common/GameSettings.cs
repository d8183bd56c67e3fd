using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vesk.Platform;

/// <summary>
/// The deployment's addresses, keys and links: content/Config/settings.json, overlaid by whatever a settings.json in
/// the data folder names. None of it is ever saved with the player's record or logged.
/// </summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    public static GameSettings Current => PerRun<Loaded>.Value.Settings;

    /// <summary>Stands in for the identity that the device makes up for itself.</summary>
    public string DeviceId { get; set; } = "";

    public bool Offline { get; set; }

    // While an address is empty, the call is answered inside the process.
    public string ServerTimeAddress { get; set; } = "";
    public string TokenAddress { get; set; } = "";
    public string ExchangeRatesAddress { get; set; } = "";

    public string CheatPassword { get; set; } = "";
    public string AnalyticsKey { get; set; } = "";
    public string AnalyticsSecret { get; set; } = "";
    public string SignInClientId { get; set; } = "";
    public string EmailLinkPassword { get; set; } = "";
    public string KeystorePassword { get; set; } = "";

    public WebLinks Links { get; init; } = new();

    /// <summary>
    /// The links that the data folder's settings.json names, by their names in <see cref="WebLinks"/>. They win over
    /// the copies that an older record keeps.
    /// </summary>
    public IReadOnlyDictionary<string, string> OwnLinks { get; private set; } = new Dictionary<string, string>();

    /// <summary>The faults to start with, by service or operation: see <see cref="ServiceFaults"/>.</summary>
    public Dictionary<string, Fault> Faults { get; init; } = [];

    public sealed class WebLinks
    {
        public string Photos { get; set; } = "";
        public string Community { get; set; } = "";
        public string Videos { get; set; } = "";
        public string Privacy { get; set; } = "";
        public string Terms { get; set; } = "";
        public string Support { get; set; } = "";
    }

    private sealed class Loaded
    {
        private const string ShippedResource = "Config/settings";
        private const string ShippedFile = ShippedResource + ".json";

        private static readonly JsonSerializerSettings SkipNulls =
            new() { NullValueHandling = NullValueHandling.Ignore };

        [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
        public Loaded()
        {
            ReadShipped();
            try
            {
                var own = OwnSettings();
                JsonConvert.PopulateObject(own.ToString(), Settings, SkipNulls);
                Settings.OwnLinks = LinksIn(own);
            }
            catch (Exception exception) when (exception is JsonException || DataFiles.IsDiskFault(exception))
            {
                // The reader's message may quote a key, so only its kind is logged.
                Log.Error($"Could not read all of {FileName}: {exception.GetType().Name}");
            }
        }

        public GameSettings Settings { get; } = new();

        /// <summary>Without these the game cannot start, so a broken file ends it with the file's name.</summary>
        [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
        private void ReadShipped()
        {
            var text = Content.TryReadJson(ShippedResource) ?? throw new ContentException(ShippedFile, "no such file");
            try
            {
                JsonConvert.PopulateObject(text, Settings);
            }
            catch (JsonException exception)
            {
                throw new ContentException(ShippedFile, exception.Message, exception);
            }
        }

        /// <summary>Parsed whole first, so that an empty file is an error and a torn one is not half applied.</summary>
        private static JObject OwnSettings() => JObject.Parse(DataFiles.Read(FileName) ?? "{}");

        /// <summary>Named as loosely as the reader of the settings names them.</summary>
        private static Dictionary<string, string> LinksIn(JObject own)
        {
            var links = own.GetValue(nameof(Links), StringComparison.OrdinalIgnoreCase) as JObject;
            return typeof(WebLinks).GetProperties()
                .Select(link => (link.Name, Value: links?.GetValue(link.Name, StringComparison.OrdinalIgnoreCase)))
                .Where(link => link.Value?.Type == JTokenType.String)
                .ToDictionary(link => link.Name, link => (string)link.Value!);
        }
    }
}
