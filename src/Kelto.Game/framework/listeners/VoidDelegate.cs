namespace GameUtil;

/// <summary>The callback types of <see cref="CustomEventListener"/>.</summary>
public static class VoidDelegate
{
    public delegate void WithGo(Node go);

    public delegate void WithEvent(PointerEvent eventData);
}
