namespace KeltoModel;

/// <summary>A manager's rank.</summary>
public enum ManagerLevel
{
    Junior,
    Senior,
    Executive,
    Super,
}
