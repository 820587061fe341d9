/*
 * Splits a text into lines and fields and builds a CSVTable from them. The first line gives the
 * headers, the second is skipped, and each later line becomes a record through CreateRecord.
 */
namespace GameUtil;

/// <summary>Reads comma-separated tables. There is no quoting, and the line under the headers is a note for people.</summary>
public class CSVLoader
{
    private const int LinesBeforeRecords = 2;

    public CSVTable LoadCSV(string t_csv_path) =>
        LoadCSVFromContent(Content.LoadText(t_csv_path) ?? throw new FileNotFoundException($"There is no table '{t_csv_path}'."));

    public CSVTable LoadCSV(TextReader csvAsset) => LoadCSVFromContent(csvAsset.ReadToEnd());

    public CSVTable LoadCSVFromContent(string csvContent)
    {
        // Brings line ends down to a single '\r': "\r\n" first becomes "\r\r" and is then halved.
        // Trimming keeps a final line break from producing an empty record.
        var lines = csvContent.Replace('\n', '\r').Trim('\r').Replace("\r\r", "\r").Split('\r');
        var table = new CSVTable();
        foreach (var header in lines[0].Split(','))
            table.AddHeaders(header);
        foreach (var line in lines.Skip(LinesBeforeRecords))
            table.AddRecord(CreateRecord(table.Headers, line.Split(',')));
        return table;
    }

    public CSVRecord CreateRecord(IReadOnlyList<string> t_headers, IReadOnlyList<string> t_fields)
    {
        // Too few fields throw, while surplus ones are dropped, as Zip stops at the last header.
        if (t_fields.Count < t_headers.Count)
            throw new FormatException($"The line '{string.Join(',', t_fields)}' has fewer than {t_headers.Count} fields.");

        var record = new CSVRecord();
        foreach (var (header, field) in t_headers.Zip(t_fields))
            record.AddField(header, field);
        return record;
    }
}
