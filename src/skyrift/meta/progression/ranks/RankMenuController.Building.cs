namespace Skyrift;

// Lays the road out. Places are counted from the strip's bottom left, and lengths follow the width of the screen.
public sealed partial class RankMenuController
{
    const float RewardsPerArenaSize = 2.3f;
    const float CardsHeight = 520;
    const float TitleHeight = 705;

    /// <summary>The first reward stands this share of the spacing beyond the start, which leaves a way to travel.</summary>
    const float FirstRewardLead = 1 / 2.5f;

    public required Template<ArenaRoomItem> rankCheckpointTemplate;
    public required Template<RankArenaTitle> rankArenaTitleTemplate,
        rankArenaStartingDeckTitleTemplate;
    public required Template<RankRewardsAvailable> rankAvailableRewards;
    public required Template<RankRewardItem> rankRewardTemplate;

    /// <summary>Lies behind all that belongs to one arena, and takes its colour.</summary>
    public required Template<Box> rankArenaPageTemplate;

    /// <summary>The strip's layers, from back to front.</summary>
    public required SceneObject pageLayer,
        arenaLayer,
        rewardLayer;

    /// <summary>The starting column's share of the screen's width.</summary>
    public float arenaSizeScreenRatio = 0.8f;
    public float arenaSizeRewardsPanelRatio = 0.85f;

    readonly List<int> arenaCheckpointPositions = [];
    int arenaSizeActual;

    static List<RankArena> Arenas => RankManager.Arenas;
    float Spacing => arenaSizeActual / RewardsPerArenaSize;

    static T Put<T>(Template<T> template, SceneObject layer, float x, float y)
        where T : Component
    {
        var piece = template.Spawn(layer);
        piece.Object.Rect.Position = new Vector2(x, y);
        return piece;
    }

    void BuildRankMenu()
    {
        Clear();
        arenaSizeActual = (int)(arenaSizeScreenRatio * (int)Canvas.Size.X);
        arenaCheckpointPositions.Add(0);
        int position = arenaSizeActual;
        foreach (var arena in Arenas.Skip(1))
        {
            arenaCheckpointPositions.Add(position);
            Put(rankCheckpointTemplate, rewardLayer, position, slider.Position.Y).arenaText.Text = $"{arena.rankCups}+";
            PlaceRewards(arena, position);
            position += (int)(Spacing * arena.rankRewards.Count);
        }

        // The strip ends half a step beyond its last reward.
        contentRect.Width = position - Spacing / 2;
        for (int arena = 0; arena < Arenas.Count; arena++)
            PlaceArena(arena);
    }

    void Clear()
    {
        pageLayer.DestroyChildren();
        arenaLayer.DestroyChildren();
        rewardLayer.DestroyChildren();
        arenaCheckpointPositions.Clear();
        currentRankRewardItems.Clear();
        currentRankAvailableRewardsList.Clear();
        titleRays.Clear();
    }

    void PlaceRewards(RankArena arena, int checkpoint)
    {
        foreach (var (place, configured) in arena.rankRewards.Index())
        {
            int index = currentRankRewardItems.Count;
            int offset = index == 0 ? (int)(Spacing * FirstRewardLead) : place * (int)Spacing;
            var item = Put(rankRewardTemplate, rewardLayer, checkpoint + offset, slider.Position.Y);
            item.Object.Name = $"{nameof(RankRewardItem)}{index + 1}";
            item.Init(
                new RankReward
                {
                    rankCups = configured.rankCups,
                    reward = configured.reward,
                    rewardIndex = index,
                }
            );
            currentRankRewardItems.Add(item);
        }
    }

    void PlaceArena(int index)
    {
        bool isLast = index == Arenas.Count - 1;
        int checkpoint = arenaCheckpointPositions[index];
        float middle = isLast ? checkpoint + 1.5f * Spacing : (checkpoint + arenaCheckpointPositions[index + 1]) / 2;

        var page = Put(rankArenaPageTemplate, pageLayer, PageEdge(index), 0);
        page.Rect.Width = (isLast ? contentRect.Width : PageEdge(index + 1)) - PageEdge(index);
        page.Color = Arenas[index].arenaColor;

        var titleTemplate = index == 0 ? rankArenaStartingDeckTitleTemplate : rankArenaTitleTemplate;
        var title = Put(titleTemplate, arenaLayer, middle, TitleHeight);
        title.Init(Arenas[index], isLast ? null : Arenas[index + 1]);
        title.column = page.Rect;
        titleRays.Add(title.Rays);

        var cards = Put(rankAvailableRewards, arenaLayer, middle, CardsHeight);
        cards.Rect.Width = arenaSizeRewardsPanelRatio * arenaSizeActual;
        cards.Init(index, reached: index <= RankManager.currentArena);
        currentRankAvailableRewardsList.Add(cards);
    }

    /// <summary>From the second arena on, a reward stands on the checkpoint, and the page begins early to hold it.</summary>
    float PageEdge(int arena) => arenaCheckpointPositions[arena] - (arena > 1 ? Spacing / 2 : 0);
}
