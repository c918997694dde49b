namespace Pellowick.Tools;

/// <summary>One kind of content check. Every class that implements it is found and run by the check command.</summary>
public interface IContentCheck
{
    /// <summary>Checks through the game's own loaders, and goes on after a problem.</summary>
    /// <returns>What was checked, such as "412 pictures".</returns>
    string Run(CheckReport report);
}
