namespace Skyrift.Core.MenuStates;

/// <summary>Remembers which menu screen is up and which was before it. The history is one step deep.</summary>
public sealed class MenuStateManager : SRManager<MenuStateManager>
{
    MenuState menuCurrentState;
    MenuState menuPreviusState;

    public static MenuState GetCurrentState => IsInitialized ? Instance.menuCurrentState : MenuState.None;
    public static MenuState GetPreviousState => IsInitialized ? Instance.menuPreviusState : MenuState.None;

    /// <summary>Records a change of state without moving any panel.</summary>
    public static void ChangeState(MenuState state)
    {
        if (IsInitialized)
            Instance.Record(state);
    }

    void Record(MenuState state)
    {
        if (state == menuCurrentState)
            return;
        if (menuCurrentState == MenuState.MenuPopup)
            PopupsController.DeactivateAllPopupPanels();

        (menuPreviusState, menuCurrentState) = (menuCurrentState, state == MenuState.None ? menuPreviusState : state);
        if (menuPreviusState == MenuState.AgeRestriction)
            menuPreviusState = MenuState.Home;
    }
}
