namespace GameUtil;

/// <summary>What a scroll view does when its content is moved past an edge.</summary>
public enum MovementType
{
    Unrestricted,
    Elastic,
    Clamped,
}
