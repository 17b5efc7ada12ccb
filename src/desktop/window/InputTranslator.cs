using SDL;
using static SDL.SDL_EventType;

namespace Skyrift.Desktop;

/// <summary>Posts the window's mouse, touch, key and text events to the engine, in its pixels and its terms.</summary>
sealed class InputTranslator(GameWindow window)
{
    /// <summary>The fingers that are down; a finger's place here is its pointer number.</summary>
    readonly List<(SDL_TouchID, SDL_FingerID)?> fingers = [];

    public void Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.Post(InputEvent.PointerMove(InPixels(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Click(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var wheel = happened.wheel;
                Input.Post(InputEvent.Wheel(InPixels(wheel.mouse_x, wheel.mouse_y), new(wheel.x, wheel.y)));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happened.tfinger);
                break;
            // The engine numbers its keys as SDL does its scancodes: by position, with the codes of USB.
            case SDL_EVENT_KEY_DOWN:
                Input.Post(InputEvent.KeyDown((Key)happened.key.scancode, happened.key.repeat));
                break;
            case SDL_EVENT_KEY_UP:
                Input.Post(InputEvent.KeyUp((Key)happened.key.scancode));
                break;
            case SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                Input.Post(InputEvent.Typed(text));
                break;
        }
    }

    Vector2 InPixels(float x, float y) => new(x * window.Density, Display.Size.Y - y * window.Density);

    void Click(in SDL_MouseButtonEvent click)
    {
        if (click.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;
        var button = click.Button == SDLButton.SDL_BUTTON_LEFT ? PointerButton.Left : PointerButton.Right;
        var at = InPixels(click.x, click.y);
        Input.Post(click.down ? InputEvent.PointerDown(at, button: button) : InputEvent.PointerUp(at, button: button));
    }

    void Touch(in SDL_TouchFingerEvent touch)
    {
        // A laptop's touch pad reports fingers too, but they are not on the screen.
        if (SDL3.SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var at = new Vector2(touch.x, 1 - touch.y) * Display.Size;
        var finger = (touch.touchID, touch.fingerID);
        if (touch.type == SDL_EVENT_FINGER_DOWN)
        {
            Input.Post(InputEvent.PointerDown(at, Enrol(finger)));
            return;
        }

        int pointer = fingers.IndexOf(finger);
        if (pointer < 0)
            return;
        bool stays = touch.type == SDL_EVENT_FINGER_MOTION;
        Input.Post(stays ? InputEvent.PointerMove(at, pointer) : InputEvent.PointerUp(at, pointer));
        if (!stays)
            fingers[pointer] = null;
    }

    int Enrol((SDL_TouchID, SDL_FingerID) finger)
    {
        if (!fingers.Contains(null))
            fingers.Add(null);
        int pointer = fingers.IndexOf(null);
        fingers[pointer] = finger;
        return pointer;
    }
}
