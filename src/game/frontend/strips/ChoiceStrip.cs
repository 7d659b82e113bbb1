namespace Ringway.Game;

/// <summary>The strip that an accordion's button opens, in which one button is always the chosen one.</summary>
public abstract class ChoiceStrip<TButton> : MenuStrip<TButton> where TButton : ChoiceButton
{
    /// <summary>The first choice is scrolled to with this many buttons before it.</summary>
    protected const float ButtonsBeforeChoice = 1.5f;

    protected override float FirstX => 0;
    protected override float RightLimit => canvasX - ButtonWidth - 2 * leftOffsetPixels;

    /// <summary>How far the buttons reach beyond a strip that stands beside an open button of their own width.</summary>
    protected float Overhang => NextX + leftOffsetPixels + ButtonWidth - canvasX;

    protected void MarkChosen(string name)
    {
        foreach (var button in Buttons)
            button.SetSelected(button.ItemName.AsKey() == name.AsKey());
    }
}

/// <summary>A button of a <see cref="ChoiceStrip{TButton}"/>.</summary>
public abstract class ChoiceButton : MenuStripButton
{
    public static readonly Color SelectedTint = new(0.7647f, 0.7764f, 1);

    /// <summary>The picture that is tinted while the button is chosen.</summary>
    public required Image myFrame;

    /// <summary>Drawn only while the button is chosen.</summary>
    public required Graphic chosenMark;

    public void SetSelected(bool selected)
    {
        myFrame.Color = selected ? SelectedTint : Color.White;
        chosenMark.Enabled = selected;
    }
}
