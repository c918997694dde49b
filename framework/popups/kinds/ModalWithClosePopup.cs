namespace Pellowick.Framework;

/// <summary>A modal panel that also has a close button, guarded against double presses.</summary>
public class ModalWithClosePopup : ModalPopup
{
    private const double GuardSeconds = 0.3;

    private OpenCloseEvent? _onCloseButton;

    // In real time, which no scene load resets.
    private double waitToClose = -1;

    public Button? _closeButton { get; init; }

    public void SetonClose(OpenCloseEvent? hook) => _onCloseButton = hook;

    public virtual void OnCloseButton()
    {
        // Rounding keeps eighteen frames from falling a hair short of the guard.
        if (Math.Round(Time.Real - waitToClose, 3) < GuardSeconds)
            return;
        waitToClose = Time.Real;
        _onCloseButton?.Invoke();
    }

    protected override void OnStart()
    {
        _closeButton?.Clicked.AddListener(OnCloseButton);
        base.OnStart();
    }
}
