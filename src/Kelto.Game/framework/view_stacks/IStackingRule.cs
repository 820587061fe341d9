namespace GameUtil;

/// <summary>How a stacking window manager orders a view that it raises above another.</summary>
public interface IStackingRule
{
    /// <summary>Whether the raised view also rises by its layer's own order.</summary>
    static abstract bool RaisesByLayerOrder { get; }
}
