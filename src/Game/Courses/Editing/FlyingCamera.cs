namespace Haven.Game.Courses.Editing;

/// <summary>Flies freely: the movement keys, Q and E for down and up, Shift to creep, the right button to look.</summary>
internal sealed class FlyingCamera : Component
{
    internal float moveSpeed = 10;
    internal float rotateSpeed = 2;

    public float GetSpeed() => moveSpeed;

    public float GetSlowSpeed() => moveSpeed / 3;

    protected override void Update()
    {
        var climb = (Keyboard.IsHeld(Key.E) ? 1 : 0) - (Keyboard.IsHeld(Key.Q) ? 1 : 0);
        var way = Owner.Right * Keyboard.Axis("Horizontal") + Owner.Forward * Keyboard.Axis("Vertical");
        var speed = Keyboard.IsHeld(Key.LeftShift) ? GetSlowSpeed() : GetSpeed();
        Owner.Position += (way + Vector3.Up * climb) * speed * Time.Delta;
        if (Keyboard.IsHeld(Key.MouseRight))
        {
            Owner.EulerAngles += new Vector3(-Keyboard.Axis("Mouse Y"), Keyboard.Axis("Mouse X"), 0) * rotateSpeed;
        }
    }
}
