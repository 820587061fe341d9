namespace GameUtil;

/// <summary>One line of a table: its fields by header name.</summary>
public class CSVRecord
{
    private readonly Dictionary<string, string> m_record = [];

    /// <summary>Of two columns with the same header, the first counts.</summary>
    public void AddField(string t_header, string t_field) => m_record.TryAdd(t_header, t_field);

    public string? GetField(string t_header) => m_record.GetValueOrDefault(t_header);

    public override string ToString() => string.Concat(m_record.Select(field => $" [{field.Key}  {field.Value} ]"));
}
