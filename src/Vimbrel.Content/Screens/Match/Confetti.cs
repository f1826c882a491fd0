/*
 * Makes 70 scraps as children of a group and places them anew each frame from their index and the
 * shared age alone, so no scrap keeps a state of its own. Scatter expects as many children as
 * Build makes, and Count keeps the two in step.
 */
using Vimbrel.Content.Theme;
using Vimbrel.Content.World;

namespace Vimbrel.Content.Screens.Match;

/// <summary>Scraps of coloured paper that flutter down its rectangle, also while the game is paused.</summary>
public sealed class Confetti : UiBehaviour
{
    private const int Count = 70;

    private static readonly Color[] Colors =
        [Palette.Gold, Palette.Success, Palette.Danger, Palette.Gem, Palette.Paper];

    private float age;

    public static RectTransform Build() => Ui.Group(
        "Confetti",
        [.. Enumerable.Range(0, Count).Select(i => Ui.Shape(null, Colors[i % Colors.Length]).Sized(16, 10))])
        .With(new Confetti());

    protected override void OnEnable() => Scatter();

    protected override void OnUpdate()
    {
        age += Clock.RealDelta;
        Scatter();
    }

    private void Scatter()
    {
        // A fifth larger than the rectangle, so that scraps start and end their fall beyond its
        // edges.
        var room = RectTransform.Size * 1.2f;
        for (int i = 0; i < Count; i++)
        {
            // A shower at first, which slows to a drift.
            float fallen = (0.16f + 0.05f * Noise.Hash(i, 1)) * (age + 3 - 3 * MathF.Exp(-3 * age)) - (float)i / Count;
            float sway = MathF.Sin(age * (2.5f + Noise.Hash(i, 2)) + i);
            var scrap = (RectTransform)Transform.Children[i];
            // At age 0 scrap 35 has fallen -0.5, which counts as 0, so it waits at the top, 0.5 *
            // 1.2 = 0.6 heights up. After a full fall, % 1 brings it back there.
            scrap.AnchoredPosition =
                room * new Vector2(i * 0.618f % 1 - 0.5f + 0.02f * sway, 0.5f - Math.Max(0, fallen) % 1);
            scrap.LocalEulerAngles = new Vector3(0, 0, i * 50 + 70 * sway);
            scrap.LocalScale = new Vector3(1, 0.65f + 0.35f * MathF.Cos(age * 7 + i), 1);
        }
    }
}
