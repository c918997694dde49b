/*
 * Mirrors the saved ticket count on a label, comparing the two each frame but rewriting the text
 * only when the number differs from the one last shown.
 */
namespace Pellowick.Game;

/// <summary>The toy machine's ticket counter.</summary>
public sealed class GachaponPopUp : Component
{
    private int shownTickets;

    public required Label qtyTMP { get; init; }

    public void UpdateQty()
    {
        shownTickets = SaveManager.data.blindboxTicket;
        qtyTMP.Text = $"x{shownTickets}";
    }

    protected override void OnEnable() => UpdateQty();

    protected override void Update()
    {
        if (shownTickets != SaveManager.data.blindboxTicket)
            UpdateQty();
    }
}
