namespace Pellowick.Framework;

/// <summary>Hears that a notification has finished by itself.</summary>
public interface IPopupHandler
{
    void OnPopupFinish();
}
