namespace Pellowick.Qa;

/// <summary>A row whose panel folds out on a tap. Of the rows of one kind, one is open at a time.</summary>
public abstract class FoldingRow<TRow> : Component
    where TRow : FoldingRow<TRow>
{
    public static TRow? LastPressed
    {
        get => field.Alive();
        set;
    }

    public required Button Header { get; init; }

    public required Label title { get; init; }

    public required Label description { get; init; }

    public required SceneObject Panel { get; init; }

    protected virtual void OpenOption()
    {
        LastPressed?.Fold();
        Panel.Show();
        LastPressed = (TRow)this;
    }

    protected virtual void CloseOption()
    {
        LastPressed = null;
        Fold();
    }

    protected virtual void Fold() => Panel.Hide();

    protected override void OnCreate()
    {
        Header.Does(OnClickOption);
        Fold();
    }

    private void OnClickOption()
    {
        if (LastPressed == this && Panel.Active)
            CloseOption();
        else
            OpenOption();
    }
}
