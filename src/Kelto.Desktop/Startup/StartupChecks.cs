/*
 * Settles the data folder, the settings and the developer scene, and rewords the failures it
 * expects as a StartupException that tells the person what to change. The checks keep no state of
 * their own, but TakeDataFolder reads App.DataFolder, which must hold the chosen folder by then.
 */
using System.Text.Json;
using Kelto.Game;

namespace Kelto.Desktop;

/// <summary>What has to be right before a window is opened. Each check fails with a <see cref="StartupException"/>.</summary>
internal static class StartupChecks
{
    public static string StandardDataFolder()
    {
        // DoNotVerify gives the path even where the folder does not exist yet; without it, a new
        // account would seem to have none.
        var root = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return root.Length > 0
            ? Path.Combine(root, "Kelto")
            : throw new StartupException("You have no standard data folder; name a folder with --data-dir.");
    }

    public static Settings ReadSettings(string? file)
    {
        try
        {
            return file is null ? Settings.Empty : Settings.Parse(File.ReadAllText(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The settings file '{file}' cannot be read: {error.Message}");
        }
        catch (JsonException error)
        {
            // The parser's own message quotes the file, which holds secrets.
            var place = error.LineNumber is { } line ? $" (line {line + 1})" : "";
            throw new StartupException($"The settings file '{file}' is not a valid JSON object{place}.");
        }
    }

    public static DataFolderLock TakeDataFolder()
    {
        try
        {
            return DataFolderLock.Take(App.DataFolder);
        }
        catch (IOException error)
        {
            throw new StartupException(error.Message);
        }
    }

    public static void RequireScene(string? name)
    {
        // Runs even when no scene is named, and before the lookup and the listing below, which
        // depend on the templates.
        KeltoApp.AddTemplates();
        if (name is null || Scene.Exists(name))
            return;

        var known = Templates.Paths.Where(path => path.StartsWith(Scene.TemplateRoot)).Select(Path.GetFileName).Order();
        throw new StartupException($"There is no scene named '{name}'. The scenes are: {string.Join(", ", known)}.");
    }
}
