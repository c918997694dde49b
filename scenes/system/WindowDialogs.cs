/*
 * Queues requests for dialogs and toasts and builds them from Update, on a canvas of its own. The
 * two queues are independent, so a toast can be up while a dialog waits for its answer. What is
 * shown leaves by destroying itself, and the next update then takes the next in line.
 */
namespace Pellowick.Scenes;

/// <summary>Draws the system's dialogs and toasts in the window, over everything else and one at a time.</summary>
public sealed class WindowDialogs : Component, IDialogs
{
    private const int Order = 2000;
    private const float ShortToastSeconds = 2f;
    private const float LongToastSeconds = 3.5f;

    /// <summary>
    /// Holds builders, not built objects, so a waiting dialog does not exist on the canvas until
    /// its turn.
    /// </summary>
    private readonly Queue<Func<SceneObject>> waitingDialogs = [];
    private readonly Queue<Func<SceneObject>> waitingToasts = [];
    private SceneObject? dialog;
    private SceneObject? toast;

    public static WindowDialogs Build(SceneObject parent) =>
        Canvas.OnScreen(parent, "Dialogs", Order).Object.Add(new WindowDialogs());

    public void Show(string title, string message, params DialogButton[] buttons) =>
        waitingDialogs.Enqueue(() => DialogCard.Build(Object, title, message, buttons));

    public void Toast(string message, bool isLong = false) =>
        waitingToasts.Enqueue(() =>
            ToastBubble.Build(Object, message, isLong ? LongToastSeconds : ShortToastSeconds)
        );

    protected override void Update()
    {
        if (dialog.Alive() is null && waitingDialogs.TryDequeue(out var nextDialog))
        {
            dialog = nextDialog();
            // Puts the new dialog behind its siblings, so a toast that is already up stays in
            // front of it.
            dialog.SendToBack();
        }
        if (toast.Alive() is null && waitingToasts.TryDequeue(out var nextToast))
            toast = nextToast();
    }
}
