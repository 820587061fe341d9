namespace KeltoModel;

/// <summary>A manager: a row of the manager table or, once hired, a copy of one with the state of its skill.</summary>
public sealed partial class KeltoManagerData
{
    public int Id;
    public string Name = "";

    /// <summary>The hire, counted from 1, that brings this manager if it draws from this manager's pool.</summary>
    public int order;

    public double buyCost;
    public ManagerGender Gender;
    public ManagerType MType;
    public ManagerLevel Level;
    public SuperManagerLevel SLevel;
    public float SkillValueX;
    public int SkillActiveTime;
    public int SkillCooldown;

    /// <summary>A <see cref="ManagerEffectName"/>.</summary>
    public int SkillEffectId;

    /// <summary>Above 0 the active seconds left, below 0 the cooldown seconds left, 0 when ready.</summary>
    public int SkillEffectTime;

    public bool isSkillOn;

    public KeltoManagerData()
    {
    }

    /// <summary>Copies a table row; the skill starts out ready.</summary>
    public KeltoManagerData(KeltoManagerData row)
    {
        Id = row.Id;
        Name = row.Name;
        order = row.order;
        buyCost = row.buyCost;
        Gender = row.Gender;
        MType = row.MType;
        Level = row.Level;
        SLevel = row.SLevel;
        SkillValueX = row.SkillValueX;
        SkillActiveTime = row.SkillActiveTime;
        SkillCooldown = row.SkillCooldown;
        SkillEffectId = row.SkillEffectId;
    }
}
