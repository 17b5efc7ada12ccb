using Skyrift.Game.Systems;

namespace Skyrift.Joystick;

/// <summary>The axes along which a stick can be deflected.</summary>
public enum JoystickMode
{
    AllAxis,
    Horizontal,
    Vertical,
}

/// <summary>Turns the one pointer that holds it into a direction in the arena, which it writes to <see cref="InputSystem"/>.</summary>
public abstract class Joystick : UIComponent, IPressable, IDraggable
{
    public enum InputType
    {
        /// <summary>Steering.</summary>
        InputA,

        /// <summary>The main weapon.</summary>
        InputB,

        /// <summary>The ultimate.</summary>
        InputC,
    }

    public InputType inputType;
    public JoystickMode joystickMode;

    /// <summary>The deflection, at most 1 long.</summary>
    public Vector2 inputVector;
    public bool pressed;

    int holder;
    long lastChangeFrame;
    bool isLettingGo;

    public float Horizontal => inputVector.X;
    public float Vertical => inputVector.Y;
    public Vector2 Direction => inputVector;

    /// <summary>The level direction of length 1 that looks like this one on the screen, with up where the camera looks.</summary>
    public static Vector3 ToArena(Vector2 onScreen) =>
        new Vector3(onScreen.X, 0, onScreen.Y).Normalized.Rotated(
            Quaternion.About(Vector3.Up, Camera.Main?.Transform.Forward.Heading ?? 0)
        );

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pressed && !isLettingGo)
            return;
        (pressed, isLettingGo, holder, lastChangeFrame) = (true, false, pointer.Id, Time.Frame);
        Grab(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsHeldBy(pointer))
            return;
        lastChangeFrame = Time.Frame;
        Pull(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsHeldBy(pointer))
            return;
        // A weapon looks at its stick once a frame and fires along what it saw last. A tap or a flick that ends
        // within a frame is therefore held until that frame has seen it.
        if (lastChangeFrame == Time.Frame && inputType != InputType.InputA)
            isLettingGo = true;
        else
            Release();
    }

    public void ClampJoystick()
    {
        if (joystickMode == JoystickMode.Horizontal)
            inputVector.Y = 0;
        else if (joystickMode == JoystickMode.Vertical)
            inputVector.X = 0;
    }

    protected abstract void Grab(Vector2 pixel);

    protected abstract void Pull(Vector2 pixel);

    /// <summary>Goes back to rest and clears what it wrote.</summary>
    protected abstract void LetGo();

    protected void Release()
    {
        if (!pressed)
            return;
        (pressed, isLettingGo, inputVector) = (false, false, Vector2.Zero);
        LetGo();
    }

    protected override void LateTick()
    {
        if (isLettingGo)
            Release();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Release();
    }

    bool IsHeldBy(PointerEvent pointer) => pressed && pointer.Id == holder;
}
