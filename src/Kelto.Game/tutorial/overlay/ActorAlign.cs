namespace KeltoView;

/// <summary>The edge of the screen from which the guide's position is measured.</summary>
public enum ActorAlign
{
    Top,
    Bottom,
}
