namespace Haven.Engine.Tests.UI;

/// <summary>A screen canvas with an event system, and a mouse to work it with. Each step of the mouse takes a frame.</summary>
public abstract class PointerFixture : UiFixture
{
    protected PointerFixture() => Events = App.Add(new EventSystem());

    protected EventSystem Events { get; }

    /// <summary>A square that catches the pointer, by its bottom left corner in its parent.</summary>
    protected static UiRect Square(UiRect parent, string name, float x, float y, float size = 100) =>
        parent.UiChild(name).At(Alignment.BottomLeft, x, y, size, size).Add(new Image()).Rect;

    protected void MoveTo(float x, float y)
    {
        App.Devices.MoveMouse(new Vector2(x, y), Vector2.Zero);
        App.Step();
    }

    protected void Down(Key key = Key.MouseLeft)
    {
        App.Devices.SetKey(key, isDown: true);
        App.Step();
    }

    protected void Up(Key key = Key.MouseLeft)
    {
        App.Devices.SetKey(key, isDown: false);
        App.Step();
    }

    protected void Tap(Key key = Key.MouseLeft)
    {
        Down(key);
        Up(key);
    }

    protected void ClickAt(float x, float y)
    {
        MoveTo(x, y);
        Tap();
    }
}
