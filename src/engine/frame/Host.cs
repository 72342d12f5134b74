using System.Globalization;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Lexivo.Engine;

/// <summary>Everything a world takes from whoever runs it: the desktop program, a test or a benchmark.</summary>
public sealed class Host
{
    readonly Dictionary<Type, object> _devices = [];

    /// <summary>The templates, scenes and other assets that are compiled in.</summary>
    public Catalog Catalog { get; init; } = new();

    /// <summary>The folder of baked pictures, sounds, fonts and tables.</summary>
    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content", "resources");

    /// <summary>Where settings and downloads are kept between runs.</summary>
    public required string DataFolder { get; init; }

    public ILogger Logger { get; init; } = NullLogger.Instance;
    public Random Random { get; init; } = new();

    /// <summary>The calendar and the time of day; game time is whatever the host passes to each frame.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>The system's language, from which a game may choose its own. It says nothing about how numbers are written.</summary>
    public CultureInfo SystemLocale { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>Hands the world something that only the host can supply, such as a speaker or a network link.</summary>
    public Host Provide<T>(T device) where T : class
    {
        _devices[typeof(T)] = device;
        return this;
    }

    public T? Find<T>() where T : class => (T?)_devices.GetValueOrDefault(typeof(T));
}
