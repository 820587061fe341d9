namespace GameUtil;

/// <summary>The nodes that the animation on the same node can move.</summary>
public sealed class GameAnimationObjectsIndicator(params GameAnimationObjectModel[] mAnimationObjectList) : Component
{
    public Node? Find(string name) => Array.Find(mAnimationObjectList, entry => entry.name == name)?.transform.OrNull();
}
