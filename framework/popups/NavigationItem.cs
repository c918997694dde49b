namespace Pellowick.Framework;

/// <summary>
/// The base of the framework's popups. The animator, its links and the canvas group are all optional, and sit
/// on the popup's own object.
/// </summary>
public class NavigationItem : Component
{
    public delegate void OpenCloseEvent();

    public const string OpenState = "open";
    public const string CloseState = "close";

    private const string CopySuffix = "(Clone)";

    private OpenCloseEvent? _onOpenCallback;
    private OpenCloseEvent? _onCloseCallback;
    private CanvasGroup? _canvasGroup;
    private Animator? _animator;
    private DateTime startedTime;

    public MemoryPopupType memoryType { get; internal set; }
    public PopupNavigationController? controller { get; internal set; }
    public bool animating { get; private set; }

    /// <summary>Covered by a newer popup: hidden, but still on the stack.</summary>
    public bool itemSaved { get; private set; }

    /// <summary>The whole seconds of the last opening.</summary>
    public int timeSpent { get; private set; }

    public CanvasGroup? CanvasGroup => _canvasGroup;

    /// <summary>The name that preference keys use: a copy goes by its template's.</summary>
    public string ScreenName => Object.Name.Replace(CopySuffix, "", StringComparison.Ordinal);

    private string TotalTimeKey => $"Total_Time_Spent_Looking_{ScreenName}";

    /// <summary>Each callback runs once and is then forgotten.</summary>
    public void SetOpenCloseCallbacks(OpenCloseEvent? onOpen, OpenCloseEvent? onClose) =>
        (_onOpenCallback, _onCloseCallback) = (onOpen, onClose);

    public virtual void Open()
    {
        Reveal();
        animating = TryPlay(OpenState);
        if (!animating)
            OnOpenAnimationEnds();
    }

    /// <summary>Comes back once the popup that covered this one is gone.</summary>
    public virtual void ReOpen()
    {
        Reveal();
        animating = TryPlay(OpenState);
        if (!animating)
            Log.Warning("ON OPEN : No animator attached to Navigation Item");
    }

    /// <summary>Makes way for a newer popup.</summary>
    public void Save()
    {
        itemSaved = true;
        TryPlay(CloseState);
        if (_animator is null)
            Log.Warning("ON CLOSE : No animator attached to Navigation Item");
    }

    public virtual void Close()
    {
        itemSaved = false;
        if (memoryType == MemoryPopupType.Cached)
            Object.SendToBack();
        _canvasGroup?.Interactable = false;
        animating = TryPlay(CloseState);
        if (animating)
            return;
        Object.Hide();
        OnCloseAnimationEnds();
    }

    public virtual void CloseWithoutWaitingForAnimation()
    {
        Conceal();
        Close();
    }

    public virtual void OnOpenAnimationEnds()
    {
        animating = false;
        _canvasGroup?.Interactable = true;
        _canvasGroup?.BlocksInput = true;
        RunOnce(ref _onOpenCallback);
    }

    public virtual void OnCloseAnimationEnds()
    {
        animating = false;
        var isCached = memoryType == MemoryPopupType.Cached;
        if (isCached)
            Conceal();
        if (isCached && itemSaved)
            return;

        Object.Hide();
        if (!isCached && !itemSaved)
            Object.Destroy();
        OnClose();
    }

    public virtual void CountTimeStarts() => startedTime = NTimeManager.CurrentTime;

    public virtual int CountTimeEnds()
    {
        timeSpent = (int)(NTimeManager.CurrentTime - startedTime).TotalSeconds;
        Services.Preferences.SetInt(TotalTimeKey, GetTotalTimeOpened() + timeSpent);
        return timeSpent;
    }

    public int GetTotalTimeOpened() => Services.Preferences.GetInt(TotalTimeKey);

    internal void MarkAsCopy()
    {
        Object.Name += CopySuffix;
        memoryType = MemoryPopupType.Disposable;
    }

    protected override void OnCreate()
    {
        _animator = Object.Get<Animator>();
        _canvasGroup = Object.Get<CanvasGroup>();
        Conceal();
    }

    protected override void OnEnable()
    {
        animating = false;
        BindLinks(this);
    }

    private static void RunOnce(ref OpenCloseEvent? callback)
    {
        (var due, callback) = (callback, null);
        due?.Invoke();
    }

    private void OnClose() => RunOnce(ref _onCloseCallback);

    private void Reveal()
    {
        itemSaved = false;
        Object.Show();
        Object.BringToFront();
        _canvasGroup?.Alpha = 1;
        _canvasGroup?.BlocksInput = true;
    }

    private void Conceal()
    {
        _canvasGroup?.Alpha = 0;
        _canvasGroup?.Interactable = false;
        _canvasGroup?.BlocksInput = false;
    }

    private bool TryPlay(string state)
    {
        if (_animator is null || !Object.IsShown)
            return false;

        // A state that is cut short has not ended: a closing popup that opens again must not be put away.
        BindLinks(null);
        _animator.Play(state);
        BindLinks(this);
        return true;
    }

    private void BindLinks(NavigationItem? popup)
    {
        foreach (var link in Object.Components.OfType<NavItemLink>())
            link.SetNavItem(popup);
    }
}
