using System.Reflection;
using MonetizationAppsFlyer;
using NimbaClient;
using DebugEventLogController = NimbaAdsHelper.DebugEventLogController;

namespace Kelto.Game;

/// <summary>The way into the game for a host, once it has entered a runtime and provided the outside services.</summary>
public static class KeltoApp
{
    public const string MainScene = "Main";

    /// <summary>The game's code: this assembly and the layers below it that the game is built on.</summary>
    public static Assembly[] Assemblies { get; } =
    [
        typeof(KeltoApp).Assembly, typeof(NimbaMonetizationAds.NimbaMonetizationAdsManager).Assembly,
        typeof(EventLogger).Assembly, typeof(Client).Assembly, typeof(Singleton<>).Assembly,
    ];

    /// <summary>Makes the game's views and scenes known, without starting any, and joins the layers below it.</summary>
    public static void AddTemplates()
    {
        Client.AttributeWith(() => MonetizationAppsFlyerManager.Instance);
        OptionalComponents.Register<DebugEventLogController>(nameof(DebugEventLogController));
        foreach (var assembly in Assemblies)
            Templates.AddFrom(assembly);
    }

    public static void Launch(string scene = MainScene)
    {
        AddTemplates();
        if (App.IsDevelopment)
            DeveloperTools.Attach();
        Scene.LoadNow(scene);
    }
}
