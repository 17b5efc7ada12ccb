namespace Skyrift.Services;

/// <summary>Puts a notice in front of the player now.</summary>
public interface INotifier
{
    void Show(NoticeChannel channel, LocalNotice notice);

    void DismissAll();
}
