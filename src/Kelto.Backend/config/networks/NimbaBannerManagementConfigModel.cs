namespace NimbaClient;

/// <summary>Settings that hold for all banner networks.</summary>
public sealed class NimbaBannerManagementConfigModel : NimbaVideoManagementConfigModel;
