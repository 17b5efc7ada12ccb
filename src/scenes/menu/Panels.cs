namespace Skyrift.Views;

/// <summary>Puts a menu screen on a canvas of its own, with its comings and goings.</summary>
/// <remarks>
/// A hidden panel's objects stay active, so that its managers and timers run. Content that has an animator at its root
/// answers "Show" and "Hide" itself; any other fades.
/// </remarks>
static class Panels
{
    /// <summary>A part of the home screen, showing from the start.</summary>
    public static MenuPanel HomePart(MenuState state, SceneObject content) =>
        Make(state, MenuOrder.Home, content, showing: true);

    /// <summary>A screen that takes the place of the home screen, below the currency bar.</summary>
    public static MenuPanel Screen(MenuState state, SceneObject? content = null) =>
        Make(state, MenuOrder.Screen, content);

    public static MenuPanel Dialog(MenuState state, SceneObject? content = null) =>
        Make(state, MenuOrder.Dialog, content);

    /// <summary>A screen that covers everything but the popups.</summary>
    public static MenuPanel Takeover(MenuState state, SceneObject? content = null) =>
        Make(state, MenuOrder.Takeover, content);

    /// <summary>The popups, which tween themselves.</summary>
    public static MenuPanel Popups(SceneObject content) =>
        Make(MenuState.MenuPopup, MenuOrder.Popup, content, animated: false);

    extension(MenuPanel panel)
    {
        /// <summary>Shows other panels beneath or beside this one.</summary>
        public MenuPanel Over(params MenuState[] states)
        {
            panel.attachedMenuStates.AddRange(states);
            return panel.Keeping(states);
        }

        public MenuPanel OverHome() => panel.Over(MenuState.Home, MenuState.PanelUser);

        /// <summary>Leaves other panels up if they are.</summary>
        public MenuPanel Keeping(params MenuState[] states)
        {
            panel.ignoreMenuStates.AddRange(states);
            return panel;
        }

        /// <summary>Marks a panel as seen once: going back to it leads elsewhere.</summary>
        public MenuPanel ThenBackTo(MenuState state)
        {
            panel.retargetState = state;
            return panel;
        }
    }

    static MenuPanel Make(MenuState state, int order, SceneObject? content, bool showing = false, bool animated = true)
    {
        var root = Ui.Canvas(state.ToString(), order, content);
        var panel = new MenuPanel
        {
            menuState = state,
            isOn = showing,
            canvas = [root.Get<Canvas>()],
            graphicRaycaster = [root.Get<Raycaster>()],
            animator =
                animated && content is not null ? [content.Find<Animator>() ?? content.FadesIn().Get<Animator>()] : [],
        };
        panel.SetVisible(showing);
        panel.SetTouchable(showing);
        return panel;
    }
}
