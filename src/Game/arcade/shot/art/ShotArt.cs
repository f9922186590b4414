/*
 * Turns a sprite name into the text of an SVG picture, for the basketball court and its screen.
 * ShotGameModule registers Generate with the sprite library; Generate matches the name against the
 * constants and runs one builder, which wraps its shapes in a Document of fixed width and height.
 * Larger pictures are joined from smaller fragments that share the coordinates of the document
 * they land in. Shapes are painted in text order, so a later fragment covers an earlier one, and
 * reordering a concatenation changes the picture. No state is kept: the same name gives the same
 * text on each call.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Arcade.Shot.Art;

/// <summary>
/// The basketball court's drawings: the court with its street, the car, the floor, the ball and
/// its flames, the hoop stand (board, rim, net), the time bar and its mask, the banners, the
/// streak badge and the record sparkles. Background pieces are pale so the ball and hoop pop.
/// </summary>
public static class ShotArt
{
    /// <summary>
    /// These names are both the keys of the switch in Generate and the values ShotGameScene puts on
    /// its sprites and emitters. A new name needs its own arm there, or Generate answers null for
    /// it.
    /// </summary>
    public const string Court = "ShotCourt";
    public const string Car = "ShotCar";
    public const string Floor = "ShotFloor";
    /// <summary>
    /// The disc's radius of 31 plus half its outline comes to about 33, or 0.33 units at 100
    /// drawing units per world unit. That agrees with BallRadius in ShotGameScene, so resize
    /// picture and collider together.
    /// </summary>
    public const string Ball = "ShotBall";
    public const string Flame = "ShotFlame";
    /// <summary>
    /// Drawn by Backboard(). This is a sprite name and not the collision tag ShotTags.Backboard.
    /// </summary>
    public const string Board = "ShotBoard";
    public const string Stand = "ShotStand";
    /// <summary>
    /// Both rim halves use the same 124 by 30 canvas and the same arc ends, (7, 15) and (117, 15).
    /// Put at one position, they close into a single ring with room for the ball between them in
    /// depth.
    /// </summary>
    public const string RimBack = "ShotRimBack";
    public const string RimFront = "ShotRimFront";
    public const string Net = "ShotNet";
    public const string TimeBar = "ShotTimeBar";
    public const string TimeBarFrame = "ShotTimeBarFrame";
    public const string Clock = "ShotClock";
    /// <summary>
    /// A single flat colour, so stretching the small square over any area leaves its look
    /// unchanged.
    /// </summary>
    public const string Mask = "ShotMask";
    public const string BannerSwish = "ShotBannerSwish";
    public const string BannerBank = "ShotBannerBank";
    public const string BannerBuzzer = "ShotBannerBuzzer";
    public const string Streak = "ShotStreak";
    public const string RecordStar = "ShotRecordStar";
    public const string Trophy = "ShotTrophy";

    /// <summary>
    /// Shared by the real ball and the small balls on the banners, so that they keep the same
    /// colour.
    /// </summary>
    private const string BallOrange = "#F28C28";
    private const string MaskColour = "#2B1B12";

    /// <summary>
    /// Matches the exact, case-sensitive name and returns null for one that is not drawn here,
    /// instead of throwing. The text is built anew on each call, as nothing is cached in this
    /// class.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        Court => CourtScene(),
        Car => CarSide(),
        Floor => WoodFloor(),
        Ball => BallBody(),
        Flame => FlameTongue(),
        Board => Backboard(),
        Stand => StandArmAndPole(),
        RimBack => RimHalf(back: true),
        RimFront => RimHalf(back: false),
        Net => NetMesh(),
        TimeBar => TimeBarFill(),
        TimeBarFrame => TimeBarTrack(),
        Clock => AlarmClock(),
        Mask => Document(64, 64, Invariant($"<rect width=\"64\" height=\"64\" fill=\"{MaskColour}\" fill-opacity=\"0.6\"/>")),
        BannerSwish => Banner(Palette.Blue, SwishPicture()),
        BannerBank => Banner(Palette.Purple, BankPicture()),
        BannerBuzzer => Banner(Palette.Red, BuzzerPicture()),
        Streak => StreakBadge(),
        RecordStar => Document(60, 60, Invariant($"<polygon points=\"{Points(Radial(30, 31, 5, 27, 12))}\" fill=\"{Palette.Yellow}\" {Stroke(3)}/>")),
        Trophy => TrophyCup(),
        _ => null,
    };

    /// <summary>A sunny street behind an outdoor court: sky, pale houses, the road the car takes, a fence and the court.</summary>
    private static string CourtScene() => Document(1920, 1080, string.Concat(
        Invariant(
            $"<defs><linearGradient id=\"sky\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#BFE8FF\"/><stop offset=\"1\" stop-color=\"#EAF7FF\"/></linearGradient></defs>",
            $"<rect width=\"1920\" height=\"360\" fill=\"url(#sky)\"/>"),
        Cloud(260, 90, 1f) + Cloud(1180, 60, 0.8f) + Cloud(1640, 130, 1.1f),
        House(40, 170, 260, "#F6DCC8") + House(330, 200, 220, "#DDEFD9") + House(590, 150, 300, "#ECE0F6"),
        House(1010, 190, 240, "#FFE9B8") + House(1290, 160, 280, "#D8ECF7") + House(1610, 185, 270, "#F8D9E2"),
        Street(),
        Fence(),
        CourtFloor()));

    /// <summary>
    /// Bands stacked downwards: pavement 330 to 354, road 354 to 424, near kerb 424 to 440. The
    /// lane line at 389 is the middle of the road, 354 + 70 / 2. House ends its walls at 330 and
    /// Fence starts its posts at 440, so moving a band means changing those too.
    /// </summary>
    private static string Street() => Invariant(
        $"<rect y=\"330\" width=\"1920\" height=\"24\" fill=\"#EFE4D2\"/>",
        $"<rect y=\"354\" width=\"1920\" height=\"70\" fill=\"#D5D9E0\"/>",
        $"<path d=\"M0 389 H1920\" stroke=\"#FFFFFF\" stroke-width=\"6\" stroke-dasharray=\"60 50\" stroke-opacity=\"0.8\"/>",
        $"<rect y=\"424\" width=\"1920\" height=\"16\" fill=\"#EFE4D2\"/>");

    /// <summary>
    /// Runs from 480 to the bottom edge, 480 + 600 = 1080. The markings mirror around x = 960, as
    /// in 330 and 1920 - 330 = 1590. The side arcs span 200 with a vertical radius of only 80, so
    /// SVG enlarges both radii by 1.25, to 150 and 100: the left arc therefore reaches x = 480, not
    /// 450.
    /// </summary>
    private static string CourtFloor() => Invariant(
        $"<rect y=\"480\" width=\"1920\" height=\"600\" fill=\"#FBE8CC\"/>",
        $"<rect y=\"480\" width=\"1920\" height=\"10\" fill=\"#F3D8B2\"/>",
        $"<g fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"8\" stroke-opacity=\"0.7\">",
        $"<path d=\"M960 490 V1080\"/><ellipse cx=\"960\" cy=\"800\" rx=\"220\" ry=\"80\"/>",
        $"<path d=\"M0 620 H330 V1080 M1920 620 H1590 V1080\"/>",
        $"<path d=\"M330 700 A 120 80 0 0 1 330 900 M1590 700 A 120 80 0 0 0 1590 900\"/></g>");

    /// <summary>
    /// The point (x, y) is the top left corner, and scaling grows the cloud right and down from it.
    /// Unscaled it covers 194 by 68, so a scale of 0.8 at (1180, 60) ends near (1335, 114). The
    /// opacity applies to each ellipse, which makes the overlaps look denser.
    /// </summary>
    private static string Cloud(float x, float y, float s) => Invariant(
        $"<g transform=\"translate({x} {y}) scale({s})\" fill=\"#FFFFFF\" fill-opacity=\"0.85\">",
        $"<ellipse cx=\"60\" cy=\"40\" rx=\"60\" ry=\"28\"/><ellipse cx=\"110\" cy=\"30\" rx=\"50\" ry=\"30\"/><ellipse cx=\"150\" cy=\"44\" rx=\"44\" ry=\"22\"/></g>");

    /// <summary>
    /// Takes the left edge, the top of the wall and the width; the foot is fixed by the street. The
    /// roof reaches 8 beyond each side and 14 above the top, so neighbours need more than 16
    /// between them to stay apart.
    /// </summary>
    private static string House(float x, float top, float width, string fill)
    {
        // The foot is at 330, where the pavement starts, so top must be smaller than that: 170
        // gives a wall 160 high.
        var height = 330 - top;
        var windows = new System.Text.StringBuilder();
        // Columns start 30 in and repeat every 70 while 40 of width still fits before a margin of
        // 10. At x = 40 and width 260 the limit is 290, giving columns at 70, 140 and 210. The
        // test is strict: at x = 330 and width 220, the column at 500 reaches exactly 540 and is
        // dropped.
        for (var wx = x + 30; wx + 40 < x + width - 10; wx += 70)
        {
            // Rows follow the same pattern, 60 apart, and must end above 320 to stay clear of the
            // ground. A top of 170 gives rows at 200 and 260; a top of 200 gives only 230.
            for (var wy = top + 30; wy + 40 < 320; wy += 60)
            {
                windows.Append(Invariant($"<rect x=\"{wx}\" y=\"{wy}\" width=\"36\" height=\"36\" rx=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.7\"/>"));
            }
        }
        // The wall comes first, then the roof over its top 6 units, then the windows, which the
        // wall would otherwise hide.
        return Invariant(
            $"<rect x=\"{x}\" y=\"{top}\" width=\"{width}\" height=\"{height}\" rx=\"10\" fill=\"{fill}\" stroke=\"#D9C7B4\" stroke-width=\"4\"/>",
            $"<rect x=\"{x - 8}\" y=\"{top - 14}\" width=\"{width + 16}\" height=\"20\" rx=\"8\" fill=\"{Palette.Darken(fill, 0.08f)}\"/>") + windows;
    }

    /// <summary>
    /// CourtScene paints this after the street and before the court, so the court's edge at 480
    /// covers the last 4 units of the posts, which end at 484.
    /// </summary>
    private static string Fence()
    {
        var posts = new System.Text.StringBuilder();
        // Gives 24 posts, from x = 20 to x = 1860; the next would be at 1940, beyond the picture.
        for (var x = 20; x < 1920; x += 80)
        {
            posts.Append(Invariant($"<rect x=\"{x}\" y=\"440\" width=\"10\" height=\"44\" rx=\"4\" fill=\"#D9C7B4\"/>"));
        }
        // The rail goes in front of the posts in the text, so the posts are painted over it.
        return Invariant($"<rect y=\"452\" width=\"1920\" height=\"8\" fill=\"#E3D3C0\"/>") + posts;
    }

    /// <summary>A little pastel car facing left, the way it drives.</summary>
    private static string CarSide() => Document(240, 120, Invariant(
        $"<path d=\"M20 84 L24 58 Q28 46 44 44 L70 42 L96 16 Q104 10 116 10 L170 10 Q184 10 192 22 L208 44 Q228 48 230 64 L230 84 Z\" fill=\"{Palette.Lighten(Palette.Pink, 0.35f)}\" {Stroke(5)}/>",
        $"<path d=\"M104 22 L90 44 L140 44 L140 22 Z M150 22 L150 44 L196 44 L184 24 Q180 22 174 22 Z\" fill=\"{Palette.Lighten(Palette.Sky, 0.4f)}\" {Stroke(4)}/>",
        $"<rect x=\"20\" y=\"60\" width=\"20\" height=\"10\" rx=\"5\" fill=\"{Palette.Yellow}\"/>",
        $"<circle cx=\"66\" cy=\"88\" r=\"20\" fill=\"#8C8C96\" {Stroke(5)}/><circle cx=\"66\" cy=\"88\" r=\"8\" fill=\"#E6E6EA\"/>",
        $"<circle cx=\"186\" cy=\"88\" r=\"20\" fill=\"#8C8C96\" {Stroke(5)}/><circle cx=\"186\" cy=\"88\" r=\"8\" fill=\"#E6E6EA\"/>",
        $"<path d=\"M120 12 Q150 12 160 16\" stroke=\"#FFFFFF\" stroke-width=\"5\" stroke-opacity=\"0.6\" fill=\"none\" stroke-linecap=\"round\"/>"));

    /// <summary>
    /// The height of 60 equals the 0.6 of the Floor box in ShotGameScene at 100 drawing units per
    /// world unit. Change both together, or the ball will seem to rest above or inside the boards.
    /// </summary>
    private static string WoodFloor()
    {
        var seams = new System.Text.StringBuilder();
        // Twelve seams, at 0 to 1760. There is none at 1920, so copies laid side by side would
        // keep the spacing of 160.
        for (var x = 0; x < 1920; x += 160)
        {
            // Starts at 12, just under the dark top strip, and is added last so that it crosses
            // the pale highlight.
            seams.Append(Invariant($"<path d=\"M{x} 12 V60\" stroke=\"{Palette.Darken("#E2AE6E", 0.15f)}\" stroke-width=\"3\"/>"));
        }
        return Document(1920, 60, Invariant(
            $"<rect width=\"1920\" height=\"60\" fill=\"#E2AE6E\"/>",
            $"<rect width=\"1920\" height=\"12\" fill=\"{Palette.Darken("#E2AE6E", 0.2f)}\"/>",
            $"<rect y=\"14\" width=\"1920\" height=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>") + seams);
    }

    /// <summary>An orange ball with dark seams, a soft shade and a shine (0.68 units across).</summary>
    private static string BallBody() => Document(68, 68, Invariant(
        $"<circle cx=\"34\" cy=\"34\" r=\"31\" fill=\"{BallOrange}\"/>",
        $"<path d=\"M56 12 A31 31 0 0 1 12 56 A38 38 0 0 0 56 12 Z\" fill=\"{Palette.Darken(BallOrange)}\"/>",
        $"<g fill=\"none\" stroke=\"{Palette.Outline}\" stroke-width=\"3.5\" stroke-linecap=\"round\">",
        $"<path d=\"M34 3 V65\"/><path d=\"M3 34 H65\"/>",
        $"<path d=\"M13 12 Q26 34 13 56\"/><path d=\"M55 12 Q42 34 55 56\"/></g>",
        $"<ellipse cx=\"22\" cy=\"19\" rx=\"9\" ry=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.35\" transform=\"rotate(-35 22 19)\"/>",
        $"<circle cx=\"34\" cy=\"34\" r=\"31\" fill=\"none\" {Stroke(4.5f)}/>"));

    /// <summary>
    /// Painted from the outside in, since each smaller shape would vanish under the larger one. The
    /// tip points up, and the ball's emitter in ShotGameScene shows the picture shrinking from 0.9
    /// to 0.2.
    /// </summary>
    private static string FlameTongue() => Document(48, 64, Invariant(
        $"<path d=\"M24 4 Q40 24 42 40 Q42 60 24 60 Q6 60 6 40 Q8 24 24 4 Z\" fill=\"{Palette.Orange}\"/>",
        $"<path d=\"M24 24 Q34 36 34 46 Q34 56 24 56 Q14 56 14 46 Q14 36 24 24 Z\" fill=\"{Palette.Yellow}\"/>",
        $"<ellipse cx=\"22\" cy=\"48\" rx=\"5\" ry=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>"));

    /// <summary>The board seen from the side: a white slab with a red edge (0.36 × 2.2 units).</summary>
    private static string Backboard() => Document(36, 220, Invariant(
        $"<rect x=\"4\" y=\"4\" width=\"28\" height=\"212\" rx=\"8\" fill=\"#FFFFFF\" {Stroke(5)}/>",
        $"<rect x=\"20\" y=\"10\" width=\"8\" height=\"200\" rx=\"4\" fill=\"{Palette.Lighten(Palette.Sky, 0.3f)}\"/>",
        $"<rect x=\"8\" y=\"130\" width=\"8\" height=\"46\" rx=\"3\" fill=\"{Palette.Red}\"/>"));

    /// <summary>The arm from the back of the board and the pole down to the ground.</summary>
    private static string StandArmAndPole() => Document(240, 1100, Invariant(
        $"<rect x=\"190\" y=\"40\" width=\"40\" height=\"1050\" rx=\"12\" fill=\"#B9C3CF\" stroke=\"#8E99A6\" stroke-width=\"5\"/>",
        $"<rect x=\"198\" y=\"50\" width=\"10\" height=\"1030\" rx=\"5\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>",
        $"<path d=\"M0 56 H210 M24 56 L100 116\" stroke=\"#A4AEBB\" stroke-width=\"18\" stroke-linecap=\"round\" fill=\"none\"/>",
        $"<path d=\"M0 52 H210\" stroke=\"#FFFFFF\" stroke-opacity=\"0.4\" stroke-width=\"4\" fill=\"none\"/>"));

    /// <summary>The rim as a flat ring seen from the front: its far half behind the ball, its near half in front.</summary>
    private static string RimHalf(bool back) => Document(124, 30, back
        ? Invariant($"<path d=\"M7 15 A55 10 0 0 1 117 15\" fill=\"none\" stroke=\"{Palette.Darken(Palette.Red, 0.25f)}\" stroke-width=\"8\" stroke-linecap=\"round\"/>")
        : Invariant(
            $"<path d=\"M7 15 A55 10 0 0 0 117 15\" fill=\"none\" stroke=\"{Palette.Outline}\" stroke-width=\"11\" stroke-linecap=\"round\"/>",
            $"<path d=\"M7 15 A55 10 0 0 0 117 15\" fill=\"none\" stroke=\"{Palette.Red}\" stroke-width=\"6\" stroke-linecap=\"round\"/>"));

    /// <summary>A white net narrowing downwards, knotted in diamonds.</summary>
    private static string NetMesh() => Document(112, 90, Invariant(
        $"<g transform=\"scale(1.12 1)\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linecap=\"round\">",
        $"<path d=\"M6 4 L22 86 M28 4 L38 86 M50 4 L50 86 M72 4 L62 86 M94 4 L78 86\"/>",
        $"<path d=\"M9 22 Q50 30 91 22 M13 44 Q50 52 87 44 M17 66 Q50 72 83 66 M21 84 Q50 90 79 84\"/></g>",
        $"<path d=\"M7 4 L25 86 M105 4 L87 86\" stroke=\"#C9D6E0\" stroke-width=\"3\" fill=\"none\"/>"));

    /// <summary>
    /// The gradient runs from the bottom (y1 = 1) to the top (y2 = 0): red at the foot, yellow 35%
    /// of the way up, at about y = 389, and green at the top. Showing just the lower end therefore
    /// leaves red.
    /// </summary>
    private static string TimeBarFill() => Document(60, 600, Invariant(
        $"<defs><linearGradient id=\"time\" x1=\"0\" y1=\"1\" x2=\"0\" y2=\"0\"><stop offset=\"0\" stop-color=\"{Palette.Red}\"/><stop offset=\"0.35\" stop-color=\"{Palette.Yellow}\"/><stop offset=\"1\" stop-color=\"{Palette.Green}\"/></linearGradient></defs>",
        $"<rect x=\"2\" y=\"2\" width=\"56\" height=\"596\" rx=\"26\" fill=\"url(#time)\"/>",
        $"<rect x=\"10\" y=\"14\" width=\"14\" height=\"572\" rx=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    /// <summary>
    /// Larger than the 60 by 600 fill, so a centred fill has 15 free on each side and 20 at each
    /// end. The inset of 6 keeps the outline inside the canvas.
    /// </summary>
    private static string TimeBarTrack() => Document(90, 640, Invariant(
        $"<rect x=\"6\" y=\"6\" width=\"78\" height=\"628\" rx=\"38\" fill=\"{Palette.Outline}\" fill-opacity=\"0.35\" {Stroke(6)}/>"));

    /// <summary>
    /// The bells come before the face, which covers their inner edges, and the centre dot comes
    /// last to hide the joint of the hands.
    /// </summary>
    private static string AlarmClock() => Document(110, 110, Invariant(
        $"<circle cx=\"26\" cy=\"22\" r=\"14\" fill=\"{Palette.Red}\" {Stroke(5)}/><circle cx=\"84\" cy=\"22\" r=\"14\" fill=\"{Palette.Red}\" {Stroke(5)}/>",
        $"<circle cx=\"55\" cy=\"60\" r=\"42\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"<path d=\"M55 60 V34 M55 60 L74 70\" {Stroke(6)} fill=\"none\"/>",
        $"<circle cx=\"55\" cy=\"60\" r=\"5\" fill=\"{Palette.Outline}\"/>"));

    /// <summary>A ribbon with its picture on the left; the words go over the right part.</summary>
    private static string Banner(string fill, string picture) => Document(900, 230, Invariant(
        $"<polygon points=\"{Points((40, 60), (120, 60), (120, 200), (40, 200), (70, 130))}\" fill=\"{Palette.Darken(fill, 0.3f)}\" {Stroke(6)}/>",
        $"<polygon points=\"{Points((860, 60), (780, 60), (780, 200), (860, 200), (830, 130))}\" fill=\"{Palette.Darken(fill, 0.3f)}\" {Stroke(6)}/>",
        $"<rect x=\"90\" y=\"30\" width=\"720\" height=\"150\" rx=\"40\" fill=\"{fill}\" {Stroke(7)}/>",
        $"<rect x=\"300\" y=\"44\" width=\"440\" height=\"22\" rx=\"11\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>",
        $"<circle cx=\"190\" cy=\"110\" r=\"96\" fill=\"{Palette.Cream}\" {Stroke(7)}/>") + picture);

    /// <summary>
    /// The centre and radius are in the banner's coordinates. Line widths do not follow the radius,
    /// so a much smaller ball would look heavier.
    /// </summary>
    private static string MiniBall(float cx, float cy, float r) => Invariant(
        $"<circle cx=\"{cx}\" cy=\"{cy}\" r=\"{r}\" fill=\"{BallOrange}\" {Stroke(4)}/>",
        $"<path d=\"M{cx} {cy - r} V{cy + r} M{cx - r} {cy} H{cx + r}\" stroke=\"{Palette.Outline}\" stroke-width=\"3\"/>");

    /// <summary>
    /// The point given is the middle of the rim, not of the whole hoop: the net hangs 50 below it,
    /// and the rim reaches 46 to each side. The rim is painted last, over the top of the net.
    /// </summary>
    private static string MiniHoop(float cx, float cy) => Invariant(
        $"<path d=\"M{cx - 44} {cy} L{cx - 30} {cy + 50} L{cx + 30} {cy + 50} L{cx + 44} {cy}\" fill=\"none\" stroke=\"#B7C4CE\" stroke-width=\"4\"/>",
        $"<ellipse cx=\"{cx}\" cy=\"{cy}\" rx=\"46\" ry=\"10\" fill=\"none\" stroke=\"{Palette.Red}\" stroke-width=\"7\"/>");

    /// <summary>
    /// Like the other two banner pictures, this is placed for the round medallion that Banner draws
    /// at (190, 110) with radius 96; moving that circle means moving all three. The hoop follows
    /// the ball, so the rim, whose top is at 120, passes in front of the ball's lowest point at
    /// 122.
    /// </summary>
    private static string SwishPicture() =>
        Invariant($"<path d=\"M140 30 Q150 60 180 78 M230 30 Q215 60 200 78\" stroke=\"{Palette.Sky}\" stroke-width=\"6\" fill=\"none\" stroke-linecap=\"round\"/>") +
        MiniBall(190, 96, 26) + MiniHoop(190, 130);

    /// <summary>
    /// The dashed path turns at (226, 84), just short of the board, and ends above the middle of
    /// the rim at x = 170. The ball is added afterwards and covers the turn, as if caught in the
    /// bounce.
    /// </summary>
    private static string BankPicture() => Invariant(
        $"<rect x=\"240\" y=\"36\" width=\"16\" height=\"130\" rx=\"6\" fill=\"#FFFFFF\" {Stroke(4)}/>",
        $"<path d=\"M130 60 L226 84 L170 124\" stroke=\"{Palette.Purple}\" stroke-width=\"6\" stroke-dasharray=\"12 10\" fill=\"none\" stroke-linecap=\"round\"/>") +
        MiniBall(206, 84, 22) + MiniHoop(170, 146);

    /// <summary>
    /// The ringing marks mirror around the clock's centre at x = 176, for example 108 and 244, both
    /// 68 away. The ball is added last to overlap the lower right of the face.
    /// </summary>
    private static string BuzzerPicture() => Invariant(
        $"<circle cx=\"176\" cy=\"116\" r=\"62\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"<path d=\"M176 116 V74 M176 116 L206 132\" {Stroke(7)} fill=\"none\"/>",
        $"<path d=\"M108 62 L92 48 M244 62 L260 48 M100 116 H82 M252 116 H270\" {Stroke(6)} fill=\"none\"/>") +
        MiniBall(232, 170, 24);

    /// <summary>A flame-shaped badge behind the streak count.</summary>
    private static string StreakBadge() => Document(240, 140, Invariant(
        $"<path d=\"M40 130 Q10 90 30 50 Q40 70 56 70 Q50 30 90 8 Q88 40 110 52 Q120 24 150 14 Q146 50 170 60 Q190 40 206 44 Q228 90 200 130 Z\" fill=\"{Palette.Orange}\" {Stroke(6)}/>",
        $"<path d=\"M64 126 Q50 100 66 80 Q80 96 96 90 Q100 60 124 50 Q126 80 146 86 Q160 74 176 80 Q190 104 176 126 Z\" fill=\"{Palette.Yellow}\"/>"));

    /// <summary>
    /// The order hides the joins: the bowl covers the inner ends of the handles, and the base,
    /// starting at 92, covers the last 2 units of the stem, which ends at 94.
    /// </summary>
    private static string TrophyCup() => Document(120, 120, Invariant(
        $"<path d=\"M30 22 Q6 22 10 44 Q14 62 36 62 M90 22 Q114 22 110 44 Q106 62 84 62\" fill=\"none\" {Stroke(7)}/>",
        $"<path d=\"M28 14 H92 V40 Q92 76 60 78 Q28 76 28 40 Z\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>",
        $"<rect x=\"50\" y=\"78\" width=\"20\" height=\"16\" fill=\"{Palette.Darken(Palette.Yellow)}\" {Stroke(5)}/>",
        $"<rect x=\"32\" y=\"92\" width=\"56\" height=\"18\" rx=\"6\" fill=\"{Palette.Brown}\" {Stroke(5)}/>",
        $"<rect x=\"38\" y=\"22\" width=\"12\" height=\"36\" rx=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>"));
}
