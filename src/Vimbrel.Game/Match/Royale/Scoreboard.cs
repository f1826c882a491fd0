/*
 * After three seconds, KeepScore makes a row for the player and one for each AIControl it finds,
 * then loops: it writes the player's coins, a frame later those of the rivals, waits a second and
 * sorts. The counts come from Pocket.OfMatch, a rival's under its aiName. The result is kept as
 * the order of the children and in GameplayUIManager.playerPosition, which decides the conclusion
 * panel.
 */
using Vimbrel.Game.Match.Coins;
using Vimbrel.Game.Match.Fliers;
using Vimbrel.Game.Player;

namespace Vimbrel.Game.Match.Royale;

/// <summary>Makes a row for each flier as its children, and ranks them by coins about once a second.</summary>
public sealed class Scoreboard : Behaviour
{
    private const float OpeningDelay = 3;
    private const float RefreshInterval = 1;

    private static readonly Color PlayerTint = new(0, 1, 0, 0.5f);

    public Template scoreItemTemplate = null!;
    public SceneObject? playerScoreItem;
    public List<SceneObject> enemyScoreItems = [];
    public List<SceneObject> enemyObjects = [];

    private readonly List<ScoreItem> ranking = [];

    /// <summary>Sorts the rows, most coins first, and records the player's rank. Ties keep their order.</summary>
    public void SortSiblingsByScore()
    {
        // The ranking is built in full before a row moves, since setting a SiblingIndex reorders
        // the children being read.
        ranking.Clear();
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Find<ScoreItem>() is { } row)
            {
                ranking.Insert(RankFor(row.sortScore), row);
            }
        }

        for (int i = 0; i < ranking.Count; i++)
        {
            ranking[i].Transform.SiblingIndex = i;
            if (ranking[i].SceneObject == playerScoreItem)
            {
                GameplayUIManager.Instance.playerPosition = i + 1;
            }
        }
    }

    protected override void OnStart() => StartRoutine(KeepScore());

    private int RankFor(int score)
    {
        int rank = 0;
        // Passing equal scores keeps ties in order. With 7, 5, 5 already placed, another 5 goes in
        // at index 3 and a 6 at index 1.
        while (rank < ranking.Count && ranking[rank].sortScore >= score)
        {
            rank++;
        }

        return rank;
    }

    private IEnumerator<Wait> KeepScore()
    {
        yield return Wait.Seconds(OpeningDelay);
        playerScoreItem = SceneObject.Spawn(scoreItemTemplate, this);
        playerScoreItem.Get<Image>().Color = PlayerTint;
        // The search runs once, so a rival that appears later gets no row. Both lists grow
        // together, and index i must stand for the same rival in each.
        foreach (var rival in SceneObject.FindAll<AIControl>())
        {
            enemyObjects.Add(rival.SceneObject);
            enemyScoreItems.Add(SceneObject.Spawn(scoreItemTemplate, this));
        }

        while (true)
        {
            playerScoreItem.Get<ScoreItem>()
                .Show(PlayerProfile.Instance.PlayerName, Pocket.OfMatch.GetCurrency(Economy.Currency.Coin));
            yield return Wait.Frame;

            for (int i = 0; i < enemyScoreItems.Count; i++)
            {
                string name = enemyObjects[i].Get<AIControl>().coinDetector.aiName;
                enemyScoreItems[i].Get<ScoreItem>().Show(name, Pocket.OfMatch.GetCurrency(Economy.Currency.Coin, name));
            }

            yield return Wait.Seconds(RefreshInterval);
            SortSiblingsByScore();
        }
    }
}
