namespace Pellowick.Framework;

/// <summary>Hears, on a pool thread, that a scheduled action is due.</summary>
public interface ITimeHandler
{
    void OnTimeUp(Action? callback);
}
