namespace GameEngine.UI;

/// <summary>One of several choices, which shows in its own way whether it is the chosen one.</summary>
public interface ISelectable
{
    bool IsSelected { get; set; }
}
