namespace Pellowick.Framework;

/// <summary>The stack of the framework's own popups. The game's screens do not use it.</summary>
public sealed partial class PopupNavigationController : QuillToolManager
{
    public delegate void AllPopupsClosedDelegate();

    public const string PopupPath = "Popups/";

    private const string CurrentScreenKey = "Current_Visited_Screen";
    private const string LastScreenKey = "Last_Visited_Screen";

    private readonly Stack<NavigationItem> _navigationStack = [];
    private SceneObject? menuDialog;

    static PopupNavigationController() =>
        Statics.OnNewGame(() =>
        {
            AllowBackButton = true;
            iOSpromptText = 0;
            OnAllPopupsClosed = null;
            OnAnyPopupOpened = null;
        });

    public static event AllPopupsClosedDelegate? OnAllPopupsClosed;
    public static event AllPopupsClosedDelegate? OnAnyPopupOpened;

    public static bool AllowBackButton { get; set; } = true;

    /// <summary>The scene's popups that wait to be used again. One that is shown is not in the list.</summary>
    public List<NavigationItem> _cachedPopups { get; init; } = [];

    public int NavigationStackCount => _navigationStack.Count;

    private NavigationItem? Top => _navigationStack.TryPeek(out var top) ? top : null;

    public override void Init()
    {
        foreach (var popup in _cachedPopups)
        {
            popup.memoryType = MemoryPopupType.Cached;
            popup.controller = this;
        }
    }

    public bool IsAnyPopupOpen() => _navigationStack.Count > 0;

    public bool IsPopupEnabled(string popupName) => GetPopupIfIsOnTop(popupName) is not null;

    public NavigationItem? GetPopupIfIsOnTop(string popupName) => Top?.Object.Name == popupName ? Top : null;

    /// <summary>A cached popup of exactly that type, or else a copy of the template named after the type.</summary>
    public T? GetPopup<T>()
        where T : NavigationItem => TakeOut(Cached<T>().FirstOrDefault() ?? MakeCopy<T>(typeof(T).Name));

    /// <summary>A cached popup of that name, or else a copy of its template. It shows once it is pushed.</summary>
    public T? GetPopup<T>(string gameObjectName)
        where T : NavigationItem =>
        TakeOut(GetPopupReference<T>(gameObjectName) ?? MakeCopy<T>(gameObjectName));

    /// <summary>Leaves the popup in the cache.</summary>
    public T? GetPopupReference<T>(string gameObjectName)
        where T : NavigationItem => Cached<T>().FirstOrDefault(popup => popup.Object.Name == gameObjectName);

    /// <summary>Shows a popup in place of the top one, which comes back later.</summary>
    public void PushNavigationItem(NavigationItem item)
    {
        Top?.Save();
        PresentNavigationItem(item);
        OnAnyPopupOpened?.Invoke();
        Services.Preferences.SetString(CurrentScreenKey, item.ScreenName);
        Object.BringToFront();
    }

    /// <summary>Shows a popup over the top one, which stays as it is.</summary>
    public void PresentNavigationItem(NavigationItem item)
    {
        _navigationStack.Push(item);
        item.Object.Show();
        item.Open();
        item.CountTimeStarts();
    }

    /// <summary>Like every pop, this is dropped while the top popup is animating.</summary>
    public void PopNavigationItem() =>
        Pop(
            reopenBelow: true,
            popup =>
            {
                Services.Preferences.SetString(LastScreenKey, popup.ScreenName);
                CountAndClose(popup);
            }
        );

    public void PopPresentedNavigationItem() => Pop(reopenBelow: false, CountAndClose);

    public void PopNavigationItemWithOutWaitingForAnimation() =>
        Pop(reopenBelow: true, popup => popup.CloseWithoutWaitingForAnimation());

    public void CloseAll()
    {
        EmptyStack();
        AnnounceAllClosed();
    }

    public void CloseAllWithoutTriggeringAllClosedEvent()
    {
        if (_navigationStack.LastOrDefault() is { } bottom)
            Services.Preferences.SetString(LastScreenKey, bottom.ScreenName);
        EmptyStack();
    }

    protected override void OnCreate() => Quill.PopUp ??= this;

    protected override void Update()
    {
        // With an empty stack the back key is the game's.
        if (IsAnyPopupOpen() && AllowBackButton && Input.BackPressed && !IsMenuDialogShown())
        {
            Input.TakeBack();
            PopNavigationItem();
        }
    }

    private static void CountAndClose(NavigationItem popup)
    {
        popup.CountTimeEnds();
        popup.Close();
    }

    private static void AnnounceAllClosed()
    {
        OnAllPopupsClosed?.Invoke();
        Services.Preferences.SetString(CurrentScreenKey, "Main");
    }

    private bool IsMenuDialogShown() =>
        (menuDialog = menuDialog.Alive() ?? SceneObject.FindShown("MenuDialog")) is { IsShown: true };

    private IEnumerable<T> Cached<T>() =>
        _cachedPopups.Where(popup => popup.GetType() == typeof(T)).Cast<T>();

    private T? MakeCopy<T>(string name)
        where T : NavigationItem
    {
        if (Resources.Load<Func<SceneObject>>(PopupPath + name)?.Invoke().Get<T>() is not { } copy)
        {
            Log.Error($"There's no popup called {name} on resources");
            return null;
        }

        copy.MarkAsCopy();
        copy.controller = this;
        Object.Adopt(copy.Object);
        return copy;
    }

    private T? TakeOut<T>(T? popup)
        where T : NavigationItem
    {
        if (popup is null)
            return null;
        _cachedPopups.Remove(popup);
        popup.Object.Show();
        return popup;
    }

    private void PutBack(NavigationItem popup)
    {
        if (popup.memoryType == MemoryPopupType.Cached && !_cachedPopups.Contains(popup))
            _cachedPopups.Add(popup);
    }

    private void Pop(bool reopenBelow, Action<NavigationItem> close)
    {
        if (Top is not { animating: false } popup)
            return;

        _navigationStack.Pop();
        PutBack(popup);
        close(popup);
        if (Top is null)
            AnnounceAllClosed();
        else if (reopenBelow)
            Top.ReOpen();
    }

    private void EmptyStack()
    {
        var popups = _navigationStack.ToList();
        _navigationStack.Clear();
        foreach (var popup in popups)
        {
            PutBack(popup);
            if (popup.memoryType == MemoryPopupType.Disposable)
                popup.Object.Destroy();
        }

        // A covered popup is out of sight already. One that was merely presented over is not.
        foreach (var popup in popups.Where((popup, depth) => depth == 0 || !popup.itemSaved))
            popup.Close();
    }
}
