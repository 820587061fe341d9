/*
 * Reads the settings from the content text named after the type, and throws when none result, so
 * that setup does not run without them.
 */
using NimbaNetwork;

namespace NimbaGameSetup;

/// <summary>The start-up settings that the game runs with.</summary>
public sealed record GameSetupDefaultConfig : GameSetupRawConfig
{
    public static GameSetupDefaultConfig Load() =>
        BackendJson.Read<GameSetupDefaultConfig>(Content.LoadText(nameof(GameSetupDefaultConfig)), Log.Error)
        ?? throw new InvalidDataException($"The start-up settings {nameof(GameSetupDefaultConfig)} are missing or unreadable.");
}
