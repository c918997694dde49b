using System.Globalization;

namespace Pellowick.Framework;

/// <summary>What both forms of the age gate share: an age of at most two digits.</summary>
public abstract class AgeEntry : Component
{
    protected int ageInt { get; set; }

    protected string AgeAsText => ageInt > 0 ? ageInt.ToString(CultureInfo.InvariantCulture) : "- -";

    /// <summary>A third digit pushes the first one out; a negative value deletes the last digit.</summary>
    public void SetAgeButton(int value)
    {
        ageInt = value < 0 ? ageInt / 10 : ageInt % 10 * 10 + value;
        ShowAge();
    }

    protected abstract void ShowAge();
}
