namespace VexEventSystem;

/// <summary>What every event carries. Fields are uploaded in the order they are declared, these first.</summary>
public class VexEventModel
{
    public string? event_name;
    public string? time;
    public int custom_local_event_id;
    public long milisecs_in_session;
}
