/*
 * Hands the flag list to Modules at start, then settles the player's country code in two steps. A
 * guess from the device's language is saved first if no usable code is stored, so a failed lookup
 * still leaves a value. If the device gives a location and a geocoder is set, a routine then asks
 * for the country there and overwrites the saved code.
 */
namespace Ravelline.Game;

/// <summary>Publishes the flags and finds the player's country, from the location or else from the language.</summary>
public sealed class GetCountryPlayer : Behaviour
{
    public const string CountryKey = "CodeCountry";

    /// <summary>The country that is guessed for each system language.</summary>
    private static readonly IReadOnlyDictionary<string, string> COUTRY_CODES = new Dictionary<string, string>
    {
        ["af"] = "ZA",
        ["ar"] = "SA",
        ["be"] = "BY",
        ["bg"] = "BG",
        ["ca"] = "ES",
        ["cs"] = "CZ",
        ["da"] = "DK",
        ["de"] = "DE",
        ["el"] = "GR",
        ["en"] = "US",
        ["es"] = "ES",
        ["et"] = "EE",
        ["eu"] = "US",
        ["fi"] = "FI",
        ["fo"] = "FO",
        ["fr"] = "FR",
        ["he"] = "IL",
        ["hu"] = "HU",
        ["id"] = "ID",
        ["is"] = "IS",
        ["it"] = "IT",
        ["ja"] = "JP",
        ["ko"] = "KR",
        ["lt"] = "LT",
        ["lv"] = "LV",
        ["nb"] = "NO",
        ["nl"] = "BE",
        ["nn"] = "NO",
        ["no"] = "NO",
        ["pl"] = "PL",
        ["pt"] = "PT",
        ["ro"] = "RO",
        ["ru"] = "RU",
        ["sk"] = "SK",
        ["sl"] = "SI",
        ["sv"] = "SE",
        ["th"] = "TH",
        ["tr"] = "TR",
        ["uk"] = "UA",
        ["vi"] = "VN",
        ["zh"] = "CN",
    };

    /// <summary>
    /// Both steps write under this key, while Modules.OwnCountry reads CountryKey. If the two
    /// differ, the code found here does not reach that property.
    /// </summary>
    public string nameVarCodeCountry = CountryKey;
    public List<ListSpriteFlags> listSpriteFlags = [];

    /// <param name="language">A two-letter code in lower case.</param>
    public static string ToCountryCode(string language) => COUTRY_CODES.GetValueOrDefault(language, ScoreServer.Nothing);

    protected override void OnStart()
    {
        Modules.listSpriteFlags = listSpriteFlags;
        var device = Host.Current.Device;
        // Nothing counts as unset too, so a language missing from the table, which is saved as
        // Nothing, is looked up again at the next start.
        if (SaveLoadData.LoadData(nameVarCodeCountry, true) is "" or ScoreServer.Nothing)
            SaveLoadData.SaveData(nameVarCodeCountry, ToCountryCode(device.Language), true);
        // Does not depend on whether a code was already stored, so a saved country can change when
        // the player starts the game elsewhere.
        if (device.Location is var (latitude, longitude) && Modules.settings.Geocoder != "")
            Run(LookUpCountry((float)latitude, (float)longitude));
    }

    private IEnumerable<Wait> LookUpCountry(float latitude, float longitude)
    {
        var address = $"{Modules.settings.Geocoder}/maps/api/geocode/xml?latlng={latitude.Text()},{longitude.Text()}&sensor=true";
        Host.Current.Log.Write(address);
        var request = WebRequest.Get(address);
        yield return Wait.For(request);
        // A reply that is not valid XML, reports a status other than OK or names no country gives
        // null, and the saved code stays.
        if (GeocoderReply.Country(request.Bytes) is { } country)
            SaveLoadData.SaveData(nameVarCodeCountry, country, true);
    }
}
