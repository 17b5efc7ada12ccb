namespace Skyrift.Services;

/// <summary>
/// The game's own ad network, whose one ad is an animation that needs no download. It takes the focus while it plays
/// and reports from other threads, as an outside player would.
/// </summary>
public sealed class HouseAds(HouseAds.Player player, ServiceCalls calls) : IAdNetwork
{
    /// <summary>Plays the animation over the game, and says when it has closed whether it was seen to its end.</summary>
    public delegate void Player(AdFormat format, Action<bool> closed);

    public IAd Create(AdFormat format) => new Ad(format, player, calls);

    sealed class Ad(AdFormat format, Player player, ServiceCalls calls) : IAd
    {
        public event Action? Loaded;

        event Action<string>? IAd.FailedToLoad
        {
            add { }
            remove { }
        }

        public event Action? Rewarded;

        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public string AdapterName => "House";

        public void Load(AdRequest request)
        {
            IsLoaded = true;
            Report(() => Loaded?.Invoke());
        }

        public void Show()
        {
            if (!IsLoaded)
                return;

            IsLoaded = false;
            GameLoop.SetFocus(false);
            player(format, seenToTheEnd => Report(() => Finish(seenToTheEnd)));
        }

        void Finish(bool seenToTheEnd)
        {
            if (seenToTheEnd && format == AdFormat.RewardedVideo)
                Rewarded?.Invoke();
            Closed?.Invoke();
            GameLoop.Context.Send(_ => GameLoop.SetFocus(true), null);
        }

        // A thread to itself, since a listener may block until the main thread has heard the report.
        void Report(Action report) => calls.Track(Task.Factory.StartNew(report, TaskCreationOptions.LongRunning));
    }
}
