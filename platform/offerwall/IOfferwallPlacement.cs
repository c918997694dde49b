namespace Pellowick.Platform;

/// <summary>A place in the game where offers are shown.</summary>
public interface IOfferwallPlacement
{
    string Name { get; }

    bool HasContent { get; }

    void RequestContent();

    void ShowContent();
}
