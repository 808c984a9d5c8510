using System.Globalization;

namespace Orvantis.Catalog;

/// <summary>Assembles the address of a GET request. Nothing is escaped here: the caller escapes what needs it.</summary>
public sealed class RequestUrlBuilder
{
    readonly string _baseUrl;
    readonly OrderedDictionary<string, object?> _parameters = [];
    string _resource = "";

    RequestUrlBuilder(string baseUrl) => _baseUrl = baseUrl;

    public static RequestUrlBuilder ForBaseUrl(string baseUrl) => new(baseUrl);

    /// <summary>The first resource given stays.</summary>
    public RequestUrlBuilder ForResource(string resource)
    {
        if (_resource == "") _resource = resource;
        return this;
    }

    /// <exception cref="ArgumentException">The name has been added before.</exception>
    public RequestUrlBuilder WithParameter(string name, object? value)
    {
        _parameters.Add(name, value);
        return this;
    }

    /// <summary>Leaves out a null value, but not an empty text.</summary>
    public RequestUrlBuilder WithOptionalParameter(string name, object? value) =>
        WithConditionalParameter(name, value, value is not null);

    public RequestUrlBuilder WithConditionalParameter(string name, object? value, bool condition) =>
        condition ? WithParameter(name, value) : this;

    public string Build()
    {
        var path = _resource == "" || _baseUrl.EndsWith('/') ? _baseUrl + _resource : $"{_baseUrl}/{_resource}";
        var pairs = _parameters.Select(pair => $"{pair.Key}={Convert.ToString(pair.Value, CultureInfo.InvariantCulture)}");
        return _parameters.Count == 0 ? path : $"{path}?{string.Join('&', pairs)}";
    }
}
