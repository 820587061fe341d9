namespace GameUtil;

/// <summary>A node, under the name that an animation's description file gives it.</summary>
public sealed record GameAnimationObjectModel(string name, Node transform);
