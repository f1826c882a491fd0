/*
 * Holds the arcade levels as a fixed table, in which each entry pairs its reward, clock and hoop
 * size with a Course through the world. A Hoop has to be flown through, while a Via only bends the
 * way. Numbered finds the entry for a level number: 10 gives Grand Tour, and 11 wraps round to
 * Lagoon Lap. A number below 1 would give a negative index and throw. Points taken from Landmarks
 * follow the terrain if it changes, but plain coordinates do not and would have to be checked
 * against it by hand.
 */
using Vimbrel.Content.World;
using static Vimbrel.Content.Levels.Waypoint;

namespace Vimbrel.Content.Levels;

/// <summary>
/// The ten levels. A hoop buys at least five seconds, in which the slowest aircraft flies 180: the countdown only
/// bites where the legs are longer than that.
/// </summary>
public static class ArcadeLevels
{
    /// <summary>
    /// The order is the level order: Numbered, the selection screen and ArcadeScene all go by
    /// position, so an entry put in the middle renumbers those after it. Each course opens with a
    /// Via, where the player starts, and ends with a Hoop, because Course.Legs drops whatever
    /// follows the last one. RivalsAt counts hoops from 1 and skips Vias: the 4 of Lagoon Lap means
    /// the leg from (-135, 44, 225) to (10, 46, 262), with the swarm at its middle. A number above
    /// the count of hoops would throw. A negative spin circles anticlockwise.
    /// </summary>
    public static IReadOnlyList<LevelDesign> All { get; } =
    [
        new("Lagoon Lap", Reward: 50, Seconds: 45, BestBonus: 8, HoopScale: 1.6f, RivalsAt: 4, new(
            Via(-250, 38, -220), Hoop(-250, 38, -40), Hoop(-228, 38, 110), Hoop(-135, 44, 225), Hoop(10, 46, 262),
            Hoop(155, 40, 215), Hoop(245, 38, 90))),

        new("Under the Arch", Reward: 75, Seconds: 32, BestBonus: 6.5f, HoopScale: 1.45f, RivalsAt: 7, new(
            Via(-450, 52, -410), Hoop(-270, 50, -410), Hoop(-90, 42, -425), Hoop(70, 30, -404), Hoop(Landmarks.Arch),
            Via(280, 28, -375), Hoop(312, 34, -250), Hoop(255, 48, -70), Hoop(225, 56, 115), Hoop(110, 42, 265))),

        new("Harbour Town", Reward: 100, Seconds: 30, BestBonus: 6.5f, HoopScale: 1.35f, RivalsAt: 6, new(
            Via(10, 42, -320), Hoop(-165, 38, -255), Hoop(-315, 30, -170), Hoop(-490, 70, -135), Hoop(-640, 56, -10),
            Hoop(-560, 44, 150), Hoop(-380, 36, 110), Hoop(-255, 36, -50), Hoop(-225, 46, -270),
            Hoop(-85, 72, -485))),

        new("Balloon Fair", Reward: 125, Seconds: 30, BestBonus: 6.5f, HoopScale: 1.3f, RivalsAt: 5, new(
            Via(-235, 45, -260), Hoop(-255, 52, -80), Hoop(-290, 92, 125), Hoop(-410, 118, 270, spin: 50),
            Hoop(-580, 130, 190), Hoop(-560, 134, -20), Hoop(-420, 108, -180), Hoop(-265, 104, -335, spin: -50),
            Hoop(-60, 62, -375), Hoop(120, 84, -325), Hoop(275, 40, -175))),

        new("Sea Stacks", Reward: 150, Seconds: 28, BestBonus: 6.5f, HoopScale: 1.2f, RivalsAt: 8, new(
            Via(-190, 42, -385), Hoop(0, 32, -398), Hoop(Landmarks.Arch), Hoop(410, 28, -393), Via(520, 32, -380),
            Hoop(625, 42, -355), Via(665, 50, -265), Hoop(560, 54, -205), Hoop(432, 38, -335), Via(370, 30, -435),
            Hoop(250, 26, -520), Hoop(40, 44, -590, spin: 60), Hoop(-190, 78, -575), Hoop(-335, 46, -430),
            Hoop(-250, 34, -230, spin: -60), Hoop(-245, 40, 0))),

        new("Red Canyon", Reward: 175, Seconds: 28, BestBonus: 6.5f, HoopScale: 1.15f, RivalsAt: 7, new(
            Via(20, 46, -235), Hoop(215, 40, -235), Hoop(420, 30, -205), Hoop(Canyon(0.1f)), Via(Canyon(0.25f)),
            Hoop(Canyon(0.5f)), Via(Canyon(0.75f)), Hoop(Canyon(0.95f)), Via(520, 34, 420), Hoop(420, 40, 520),
            Via(310, 55, 480), Hoop(275, 90, 340, spin: 60), Hoop(400, 128, 150), Hoop(610, 122, 40, spin: -60),
            Hoop(640, 70, -190), Hoop(445, 36, -300), Via(385, 28, -388), Hoop(Landmarks.Arch),
            Hoop(-20, 40, -400))),

        new("Mountain Pass", Reward: 200, Seconds: 28, BestBonus: 6.5f, HoopScale: 1.1f, RivalsAt: 7, new(
            Via(-20, 50, -160), Hoop(-25, 50, 50), Hoop(-35, 58, 280), Hoop(Landmarks.Pass), Via(-35, 82, 640),
            Hoop(50, 70, 725), Hoop(260, 50, 650, spin: 70), Hoop(400, 36, 480), Hoop(250, 60, 345),
            Hoop(30, 90, 340, spin: -70), Hoop(-200, 110, 350), Hoop(-400, 84, 460), Hoop(-600, 50, 370),
            Hoop(-540, 40, 160, spin: 70), Hoop(-350, 56, 40), Hoop(-240, 34, -170))),

        new("Island Hopper", Reward: 250, Seconds: 28, BestBonus: 7, HoopScale: 1.05f, RivalsAt: 8, new(
            Via(260, 44, 60), Hoop(275, 40, 260), Hoop(365, 36, 480), Via(470, 38, 490), Hoop(525, 32, 390),
            Via(Canyon(0.92f)), Via(Canyon(0.75f)), Hoop(Canyon(0.58f)), Via(Canyon(0.42f)), Via(Canyon(0.25f)),
            Hoop(Canyon(0.08f)), Hoop(440, 34, -290, spin: 80), Via(395, 30, -385), Hoop(Landmarks.Arch),
            Hoop(0, 50, -470), Via(-110, 74, -560), Hoop(-215, 70, -545, spin: -80), Hoop(-260, 44, -330),
            Hoop(-370, 40, -150), Via(-450, 66, -135), Hoop(-555, 86, -70, spin: 80), Hoop(-590, 50, 150),
            Hoop(-470, 104, 330), Hoop(-260, 70, 280, spin: -80), Hoop(-60, 44, 130))),

        new("High Peaks", Reward: 300, Seconds: 28, BestBonus: 7, HoopScale: 1, RivalsAt: 4, new(
            Via(-250, 40, -230), Hoop(-255, 50, -30), Hoop(-280, 104, 175), Hoop(-370, 135, 400, spin: 90),
            Hoop(-280, 175, 600), Via(-170, 190, 655), Hoop(-65, 180, 610), Hoop(-35, 130, 400, spin: -90),
            Via(30, 115, 330), Hoop(150, 125, 360), Hoop(235, 160, 560, spin: 90), Hoop(90, 120, 700),
            Via(-10, 100, 660), Hoop(Landmarks.Pass), Hoop(-25, 54, 290), Hoop(110, 40, 130), Hoop(290, 104, 10),
            Hoop(500, 134, 40, spin: -90), Via(610, 120, -30), Hoop(620, 84, -160), Hoop(445, 34, -300),
            Via(385, 28, -388), Hoop(Landmarks.Arch), Hoop(10, 76, -340, spin: 90), Hoop(-200, 110, -400))),

        new("Grand Tour", Reward: 400, Seconds: 30, BestBonus: 7, HoopScale: 1, RivalsAt: 7, new(
            Via(-200, 40, -390), Hoop(-10, 34, -400), Hoop(Landmarks.Arch), Via(340, 26, -398), Hoop(420, 30, -365),
            Via(455, 30, -220), Hoop(Canyon(0.04f)), Via(Canyon(0.25f)), Hoop(Canyon(0.5f)), Via(Canyon(0.75f)),
            Hoop(Canyon(0.97f)), Via(510, 38, 430), Hoop(390, 50, 525, spin: 110), Hoop(225, 110, 660),
            Via(70, 125, 700), Hoop(-15, 112, 650, spin: -110), Via(-35, 90, 520), Hoop(-45, 78, 420),
            Via(-110, 80, 335), Hoop(-235, 120, 340), Hoop(-440, 150, 410, spin: 110), Via(-560, 125, 370),
            Hoop(-570, 100, 250), Hoop(-400, 88, 110, spin: -110), Via(-345, 76, 45), Hoop(-385, 72, -25),
            Via(-480, 80, 10), Hoop(-575, 80, -30, spin: 110), Via(-560, 84, -125), Hoop(-420, 48, -170),
            Hoop(-290, 70, -320, spin: -110), Hoop(-225, 74, -530), Via(-130, 80, -585), Hoop(-50, 70, -500, spin: 110),
            Hoop(-20, 44, -270))),
    ];

    /// <summary>Level numbers count from 1, and start over after the last.</summary>
    public static LevelDesign Numbered(int number) => All[(number - 1) % All.Count];

    /// <summary>
    /// Gives a point 28 units above the canyon's own line, at a fraction of the way along it. The
    /// order of the calls decides which way it is flown: Red Canyon goes up from 0.1 to 0.95,
    /// Island Hopper down from 0.92 to 0.08. The courses place a point at least every quarter of
    /// the way, because Course knows nothing of the canyon and draws a smooth curve from one
    /// waypoint to the next. With wider gaps, that curve could cut a bend and run into the rock.
    /// Coins hang 3.5 below the way, so 24.5 above the line.
    /// </summary>
    private static Vector3 Canyon(float along) => Landmarks.Canyon(along) + Vector3.Up * 28;
}
