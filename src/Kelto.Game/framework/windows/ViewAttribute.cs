namespace KeltoView;

/// <summary>Makes a component's template the view that opens under a path.</summary>
public sealed class ViewAttribute(string viewPath) : TemplateAttribute(AssetUtils.DEFAULT_PREFAB_ROOT_PATH + viewPath);
