namespace Pellowick.Qa;

/// <summary>One variable of a comparison, with its value on either side.</summary>
public sealed record varList(
    string idVar,
    string name,
    string val1,
    string val2,
    string? overValue = null,
    bool included = true
);
