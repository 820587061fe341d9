namespace GameUtil;

/// <summary>The headers and records of a comma-separated text, in file order.</summary>
public class CSVTable
{
    private readonly List<string> m_headers = [];
    private readonly List<CSVRecord> m_records = [];

    public IReadOnlyList<string> Headers => m_headers;

    public IReadOnlyList<CSVRecord> Records => m_records;

    public void AddHeaders(string t_header) => m_headers.Add(t_header);

    public void AddRecord(CSVRecord t_record) => m_records.Add(t_record);

    public CSVRecord GetRecord(int t_record_number) => m_records[t_record_number];
}
