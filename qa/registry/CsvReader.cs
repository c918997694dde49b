/*
 * Walks the text once and builds up a field, a row and the list of rows. Outside quotes a comma
 * ends the field and a line break ends the row; inside them both are plain text. After a row,
 * white space is skipped up to the next visible character, so CRLF counts as one break.
 */
using System.Text;

namespace Pellowick.Qa;

/// <summary>Splits comma-separated text into rows of fields. Blank lines and indentation vanish; fields are not trimmed.</summary>
public static class CsvReader
{
    public static List<List<string>> Parse(string text)
    {
        List<List<string>> rows = [];
        List<string> row = [];
        var field = new StringBuilder();
        var (inQuotes, skipsBlanks) = (false, false);
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            // Without this, a text of one space would give a row.
            var isTrailingBlank = i == text.Length - 1 && !inQuotes && row.Count == 0 && field.Length == 0;
            if (char.IsWhiteSpace(letter) && (skipsBlanks || isTrailingBlank))
                continue;
            skipsBlanks = false;
            // A doubled quote inside quotes stands for one: "a""b" gives a"b.
            if (inQuotes && text.AsSpan(i).StartsWith("\"\""))
                field.Append(text[i++]);
            else if (letter == '"')
                inQuotes = !inQuotes;
            else if (inQuotes || letter is not (',' or '\r' or '\n'))
                field.Append(letter);
            else if (letter == ',')
                EndField();
            else
                EndRow();
        }
        // Closes a last row that has no line break. The test for a quote keeps a final field that
        // is quoted but empty.
        if (row.Count > 0 || field.Length > 0 || text.EndsWith('"'))
            EndRow();
        return rows;

        void EndField()
        {
            row.Add(field.ToString());
            field.Clear();
        }

        void EndRow()
        {
            EndField();
            rows.Add(row);
            (row, skipsBlanks) = ([], true);
        }
    }
}
