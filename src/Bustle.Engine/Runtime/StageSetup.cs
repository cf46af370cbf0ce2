using System.Globalization;
using Bustle.Engine.Services;

namespace Bustle.Engine.Runtime;

/// <summary>What a host (the desktop window, a test, a tool) supplies for one run of the game.</summary>
public sealed record StageSetup
{
    public required IAssetStore Assets { get; init; }

    public Preferences Preferences { get; init; } = new();

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    public CultureInfo Language { get; init; } = CultureInfo.CurrentUICulture;

    /// <summary>Where the game may keep files of its own, or null when the host keeps everything in memory.</summary>
    public string? DataFolder { get; init; }

    public ServiceSet Services { get; init; } = new();

    /// <summary>Null plays silently.</summary>
    public IAudioOutput? Audio { get; init; }

    public ITypeface Typeface { get; init; } = new EstimatedTypeface();

    /// <summary>Null treats every sprite as solid when a tap is tested against its alpha.</summary>
    public ISpriteSampler? Sprites { get; init; }

    /// <summary>Null when the host cannot read or write picture files.</summary>
    public IImageCodec? Images { get; init; }

    /// <summary>Whether the keyboard reaches the game.</summary>
    public bool Debug { get; init; }
}
