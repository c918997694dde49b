namespace Pellowick.Scenes;

/// <summary>The gold medal that is shown while pay is doubled. A tap says how long that lasts.</summary>
public static class DoubleRevenueMarker
{
    private const float NoteSeconds = 3;

    public static SceneObject Build(SceneObject parent, float size)
    {
        var marker = parent.Pill("DoubleRevenue", size, size, Palette.Gold).Hidden().Object;
        marker.Picture("ui/double", 76);
        // The medal hangs at the screen's edge, so its countdown keeps within the medal's width.
        marker.Add(new DoubleRevenue { timerTMP = marker.Text("", 30, size - 10).Outlined().At(0, -40) });

        var note = marker.Panel("Note", 440, 130).At(290, -130).Hidden().PoppingIn().Object;
        note.Text(StringT.Of("boosts.double-pay"), 34, 400).At(0, 26);
        note.Add(
            new DoubleRevenueTimer
            {
                timerTMP = note.Text("", 34, 400).Quiet().At(0, -24),
                infinityIcon = note.Picture("events/infinity", 90, 50).At(0, -26).Object,
            }
        );
        marker
            .Tappable()
            .Does(() =>
            {
                note.Show();
                Tween.Cancel(note);
                Tween.Call(note, NoteSeconds, note.Hide);
            });
        return marker;
    }
}
