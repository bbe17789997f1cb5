using Pipkin.Providers;

namespace Pipkin;

/// <summary>What a geolocation service says about this machine's public address.</summary>
public sealed class Country
{
    public string? businessName, businessWebsite, city, continent, country, countryCode, ipName, ipType;
    public string? isp, lat, lon, org, query, region, status;

    /// <summary>None unless the text is a JSON object. Numbers in it are read as text.</summary>
    public static Country? FromJson(string json)
    {
        if (FlatJson.Parse(json) is not { } values)
            return null;
        var place = new Country();
        foreach (var field in typeof(Country).GetFields())
            field.SetValue(place, values.GetValueOrDefault(field.Name));
        return place;
    }
}
