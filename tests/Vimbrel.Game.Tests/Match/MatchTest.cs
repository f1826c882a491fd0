/*
 * Gives each match test a running game of one scene, and the means to put things into it. The
 * constructor starts the host and runs it for 0.2 seconds, so the managers exist before a test
 * adds its own objects. Make puts a component on a new object, Solid adds what contact needs, and
 * Touch brings about one contact in one frame.
 */
using Vimbrel.Game.Match;
using Vimbrel.Game.Player;

namespace Vimbrel.Game.Tests.Match;

/// <summary>A bare match: the managers, the wallet and a pocket, and nothing that flies.</summary>
public abstract class MatchTest : IDisposable
{
    protected MatchTest()
    {
        Host = new TestHost(new GameDefinition
        {
            Scenes = [new SceneRecipe("Match", BuildScene)],
            CreateRunObjects = () =>
            {
                Make(new PersistentDataHandler());
                Make(new GameManager());
            },
        });
        Host.Start();
        Host.StepSeconds(0.2f);
    }

    protected static GameplayUIManager Ui => GameplayUIManager.Instance;

    protected TestHost Host { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected static T Make<T>(T component, float x = 0)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name);
        // The position is set before the component is added, so a component that reads it on being
        // added finds the right one.
        holder.Transform.Position = new Vector3(x, 0, 0);
        return holder.Add(component);
    }

    protected static Label NewLabel() => RectTransform.Create("Label").SceneObject.Add<Label>();

    /// <summary>Gives the object a small collider, and a body if it is to look for contacts.</summary>
    protected static SceneObject Solid(SceneItem item, string tag = "Untagged", bool moves = false)
    {
        var holder = item.Transform.SceneObject;
        holder.Tag = tag;
        if (moves)
        {
            holder.Add<Rigidbody>();
        }

        holder.Add<SphereCollider>();
        return holder;
    }

    /// <summary>Puts a body on a thing for one frame, without sweeping what lies on the way.</summary>
    protected void Touch(SceneObject body, SceneItem thing)
    {
        body.Transform.Position = thing.Transform.Position;
        // Switching the body off and on after the move makes it appear at the new place instead of
        // travelling there. It is left off at the end, so it touches nothing in later frames until
        // the next Touch.
        body.SetActive(false);
        body.SetActive(true);
        Host.Step();
        body.SetActive(false);
    }

    private static SceneObject Panel()
    {
        var panel = new SceneObject("Panel");
        // Panels start hidden, so one that a test finds active was opened by the game.
        panel.SetActive(false);
        return panel;
    }

    private static void BuildScene()
    {
        Make(new Economy());
        Make(new PlayerProfile());
        Make(new SubEconomy());
        // The camera stands 10 units back from the plane z = 0, where Make puts things.
        Make(new Camera()).Transform.Position = Vector3.Back * 10;
        Make(new RewardAnimationManager { timeAnimation = Panel(), timeText = NewLabel() });
        Make(new GameplayUIManager
        {
            winPanel = Panel(),
            losePanel = Panel(),
            objectivePanel = Panel(),
            coinHUD = Panel(),
            coinText = NewLabel(),
            uiCoinTemplate = new Template("UI coin", () => Make(new Game.Match.Coins.UICoin())),
        });
    }
}
