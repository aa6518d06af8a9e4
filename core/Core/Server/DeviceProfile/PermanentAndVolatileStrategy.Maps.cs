/*
 * Builds the two dictionaries that are uploaded as the device profile. The volatile one is flat
 * and needs no instance, while the permanent one needs the instance to report a device model that
 * it can't split. The whole profile is the volatile one with the permanent one nested under
 * "info".
 */
using System.Globalization;

namespace Qel.Core;

public sealed partial class PermanentAndVolatileStrategy
{
    /// <summary>
    /// These are the keys of the JSON that is sent, so changing a value here changes the request
    /// itself.
    /// </summary>
    private const string PAYER_TYPE = "payer_type";
    private const string PAYER_STATUS = "payer_status";
    private const string LEVEL = "level";
    private const string VERSION_CODE = "version_code";
    private const string APP_VERSION = "app_version";
    private const string INFO = "info";
    private const string IDFA = "idfa";
    private const string IDFV = "idfv";
    private const string ADV_ID = "advertising_id";
    private const string APPSFLYER_DEVICE_ID = "appsflyer_device_id";
    private const string DEVICE_ID = "device_id";
    private const string PLATFORM = "platform";
    private const string OS_VERSION = "os_version";
    private const string DEVICE_BRAND = "device_brand";
    private const string DEVICE_MODEL = "device_model";
    private const string VERSION_NAME = "version_name";
    private const string APP_ID = "app_id";
    private const string APP_NAME = "app_name";
    private const string GAME_LANG = "game_language";
    private const string DEVICE_LANG = "device_language";

    private const string NotImplemented = "Not implemented";
    private const string GameLanguage = "en";

    // The backend reads the version's text from "version_code" and its code from "app_version".
    public static Dictionary<string, object> GetVolatileProfile() => new()
    {
        [PAYER_TYPE] = nameof(PayerType.NON_PAYER),
        [PAYER_STATUS] = nameof(PayerStatus.NON_PAYER),
        [GAME_LANG] = GameLanguage,
        [LEVEL] = 1,
        [VERSION_CODE] = Application.Info.Version,
        [OS_VERSION] = GetDeviceOsVersion(),
        [APP_VERSION] = BuildInfo.VersionCode.ToString(CultureInfo.InvariantCulture),
    };

    public Dictionary<string, object> GetPermanentProfile()
    {
        var (brand, model) = GetDeviceInfo();
        return new()
        {
            [IDFA] = NotImplemented,
            [IDFV] = NotImplemented,
            [ADV_ID] = NotImplemented,
            [APPSFLYER_DEVICE_ID] = NotImplemented,
            [DEVICE_ID] = Device.Id,
            [PLATFORM] = Application.Platform,
            [OS_VERSION] = GetDeviceOsVersion(),
            [DEVICE_BRAND] = brand,
            [DEVICE_MODEL] = model,
            [VERSION_NAME] = Application.Info.Version,
            [APP_ID] = Application.Info.Identifier,
            [APP_NAME] = Application.Info.ProductName,
            [GAME_LANG] = GameLanguage,
            [DEVICE_LANG] = Application.SystemLanguage,
        };
    }

    /// <summary>
    /// Keeps what stands before the first parenthesis, including the space: "Android 13 (API 33)"
    /// gives "Android 13 ". A text without a parenthesis is kept whole.
    /// </summary>
    private static string GetDeviceOsVersion() => Device.OperatingSystem.Split('(')[0];

    private (string Brand, string Model) GetDeviceInfo()
    {
        // Only the first two words count: "Google Pixel 7" gives the brand "Google" and the model
        // "Pixel". A single word is reported, then serves as both, so that neither key goes
        // missing.
        if (Device.Model.Split(' ') is [var brand, var model, ..]) return (brand, model);

        Report($"Can't get proper device info from string: {Device.Model}");
        return (Device.Model, Device.Model);
    }

    /// <summary>
    /// The nesting lets both halves hold "os_version" and "game_language" without a clash. The
    /// volatile keys stay at the top level, where an upload of the volatile profile alone also puts
    /// them.
    /// </summary>
    private Dictionary<string, object> GetWholeProfile() => new(GetVolatileProfile()) { [INFO] = GetPermanentProfile() };
}
