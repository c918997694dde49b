using System.Text;

namespace Pellowick.Framework;

/// <summary>One section of a multipart form: a field, or a file when it has a file name.</summary>
public sealed record FormSection(string Name, byte[] Data, string? FileName = null)
{
    public FormSection(string name, string text)
        : this(name, Encoding.UTF8.GetBytes(text)) { }
}
