/*
 * Builds what accompanies the menus: a hidden music node and the opening story, side by side in
 * one group. Build hands the music, a total time and the text's scroll area to the story's script.
 * StoryPage lays out the picture, the text and the button that calls the script to start the
 * battle.
 */
namespace Qova.Game.Authoring;

/// <summary>What there is besides the menus between battles: their music, and the opening story.</summary>
public static class PreparationScene
{
    private const float TextWidth = 930;

    /// <summary>
    /// The indentation of the closing quotes is cut from each line, so they must not stand further
    /// right than the text. The colour tags are markup within the paragraph.
    /// </summary>
    private const string Story = """
        很久以前，世界是一张白纸。
        直到棱镜升上塔顶，把阳光分成<color=red>红</color>、<color=green>绿</color>、<color=blue>蓝</color>，
        苹果才有了甜味，天空才有了远方。

        可影子里的小黑们，什么颜色也没分到。
        它们饿了整整一千年。
        昨天夜里，它们吃掉了晚霞；
        今天早上，它们来到了城门口。

        三族英雄吵了几百年，谁也不肯挨着谁。
        直到撤退时，红战士一头撞上了蓝法师——
        一道从没见过的<color=#dcaeff>紫光</color>，掀翻了整排小黑。

        原来，颜色在一起才会更强。
        <color=yellow>指挥官，请让他们并肩作战吧！</color>
        """;

    public static Node Build()
    {
        // Made outside the story's callback, so that it can be both a sibling of the story and a
        // field of its script.
        var music = Music("黄昏城堡", "星夜").Hidden();
        return Group(music, Scripted((开场动画 story) =>
        {
            story.开始菜单BGM = music;
            story.totalTime = 18;
            return StoryPage(story);
        }));
    }

    /// <summary>
    /// The picture starts at 116 and is 660 high, so it ends at 776, 14 above the text panel at
    /// 790. The closing button sits in a group: the entrance effect acts on the group and the pulse
    /// on the button.
    /// </summary>
    private static Node StoryPage(开场动画 story) => Layer(Depth.Story,
        Picture("Scenes/page").Solid(),
        Panel(Scroll(Paragraph(Story, TextWidth, 42).Aligned(Anchors.Top).As(out story.背景介绍))
                .Fill(Space.Medium, 36, Space.Medium, 36).As(out story.scrollRect))
            .Sized(1000, 900).Dock(Anchors.Top, 0, 790),
        Illustration().Dock(Anchors.Top, 0, 116),
        Ribbon("失色的王国", Palette.Purple).Dock(Anchors.Top, 0, 36).With(new 生成时动效(动效类型.缩小动效)),
        Group(TextButton("出战！", Palette.Yellow, story.开始战斗, TextSize.Title).Sized(460, 140).Pulsing(0.03f))
            .Dock(Anchors.Bottom, 0, 116).With(new 生成时动效(动效类型.缩小动效)).As(out story.关闭按钮));

    /// <summary>The picture drifts closer while the story is told.</summary>
    private static Node Illustration() => Box(Shapes.Plate(Palette.Yellow),
            Group(
                    Picture("Scenes/story").Moving((picture, t) => picture.Scaled(1.03f - 0.03f * MathF.Cos(t / 4))),
                    Sparkles(360, 200, 8).At(-80, 200))
                .Sized(960, 620).Clipped(),
            Box(Shapes.Frame(Palette.Ink, 12)).Fill(16))
        .Sized(1000, 660);
}
