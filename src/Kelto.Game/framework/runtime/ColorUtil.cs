namespace GameUtil;

public static class ColorUtil
{
    /// <summary>Reads an HTML colour; a text that is none gives the all-zero colour.</summary>
    public static Color HexToColor(string hexColor) => Color.TryParse(hexColor, out var color) ? color : Color.Clear;
}
