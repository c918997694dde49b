namespace Pellowick.Framework;

public sealed partial class PopupNavigationController
{
    /// <summary>The number that the tracking prompt's two events carry in their names.</summary>
    public static int iOSpromptText { get; set; }
}
