/*
 * Offers a switch or a text field, depending on the parameter's type, and turns its state into a
 * typed value. Initialize picks the control, content type and placeholder; GetStringValue reads
 * the control in use, and GetObjectValue parses that text by the type tag stored in Initialize.
 */
namespace Pellowick.Qa;

/// <summary>The input for one parameter of a cheat: a switch for a boolean, otherwise a field.</summary>
public sealed class ParameterUIElement : Component
{
    /// <summary>
    /// Comes from internalType and serves parsing only; the choice of control goes by the
    /// parameter's type instead.
    /// </summary>
    private string typeTag = "";

    public required Label title { get; init; }

    public required TextField noBoolParameter { get; init; }

    public required Toggle boolParameter { get; init; }

    public bool isBool { get; private set; }

    public void Initialize(CheatMethodInfo.ParameterInfo parameter)
    {
        (typeTag, title.Text, isBool) = (
            parameter.internalType,
            parameter.name,
            parameter.type == nameof(Boolean)
        );
        (noBoolParameter.Object.Active, boolParameter.Object.Active) = (!isBool, isBool);
        noBoolParameter.Object.Name = boolParameter.Object.Name = parameter.name;
        (noBoolParameter.ContentType, noBoolParameter.Placeholder.Text) = parameter.type switch
        {
            nameof(Int32) => (ContentType.Integer, "int"),
            nameof(Single) => (ContentType.Decimal, "float"),
            nameof(Double) => (ContentType.Decimal, "double"),
            nameof(String) => (ContentType.Standard, "string"),
            var other => (ContentType.Standard, other),
        };
        // Has to follow the choice of content type, which decides the default: an Int32 field
        // starts at "0", a String field empty.
        ResetValues();
    }

    /// <summary>Null while the text is not of the parameter's type.</summary>
    public object? GetObjectValue() => CheatArguments.Parse(typeTag, GetStringValue());

    /// <summary>
    /// A switch yields "True" or "False", so both controls share one parser.
    /// </summary>
    public string GetStringValue() => isBool ? $"{boolParameter.IsOn}" : noBoolParameter.Text;

    public void ResetValues()
    {
        boolParameter.IsOn = false;
        noBoolParameter.Text = noBoolParameter.ContentType == ContentType.Standard ? "" : "0";
    }
}
