namespace KeltoModel;

/// <summary>Which of a station's two hiring pools a manager comes from.</summary>
public enum ManagerGender
{
    Man,
    Woman,
}
