using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Kivet.Game.Data;

/// <summary>
/// A statement written as an interpolated string. Every hole becomes a bound parameter, so no value can change what the
/// statement means; only a <see cref="SqlName"/> is written into the text.
/// </summary>
[InterpolatedStringHandler]
public sealed class Sql
{
    private readonly StringBuilder _text;
    private readonly List<object> _values;

    public Sql(int literalLength, int formattedCount)
    {
        _text = new StringBuilder(literalLength + (formattedCount * "@p00".Length));
        _values = new List<object>(formattedCount);
    }

    public string Text => _text.ToString();

    public IReadOnlyList<object> Values => _values;

    /// <summary>A statement from text that the program itself holds, never from a player's or a table's values.</summary>
    public static Sql Verbatim(string text)
    {
        var sql = new Sql(text.Length, 0);
        sql.AppendLiteral(text);
        return sql;
    }

    public static string ParameterName(int index) => $"@p{index}";

    public void AppendLiteral(string text) => _text.Append(text);

    public void AppendFormatted(SqlName name) => _text.Append(name.Text);

    /// <summary>Binds a value. No cell is ever NULL, so an absent text is stored as the empty one.</summary>
    public void AppendFormatted(object? value)
    {
        _text.Append("@p").Append(_values.Count);
        _values.Add(value ?? "");
    }

    /// <summary>The text and its values, for the log.</summary>
    public override string ToString() =>
        $"{Text} [{string.Join(", ", _values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)))}]";
}
