/*
 * Covers the screen with 66 blocks between scenes and uncovers it again. Build makes the blocks
 * once and drives them from three animation states: one grows them, one shrinks them and then
 * passes to 空闲, which switches the cover off. Show sets the sizes from t alone, taken as running
 * from 0 to 1.
 */
namespace Qova.Game.Authoring;

/// <summary>Blocks in the six colours pile up over the screen between two scenes, and clear away again.</summary>
public static class Transition
{
    private const int Columns = 6, Rows = 11;
    private const float Side = (float)Screen.Width / Columns;

    // The share of the whole sweep that one block takes to grow.
    private const float Growth = 0.4f;

    public static Node Build()
    {
        var blocks = Enumerable.Range(0, Columns * Rows).Select(Block).ToArray();
        var logo = Picture("Scenes/logo");
        var cover = Blocker(Color.Clear).Fill().Add(blocks).Add(logo);
        return Layer(Depth.Transition, cover).With(new Animator(
            new AnimationState("空闲", 0, (_, _) => cover.Active = false),
            new AnimationState("开始切换场景", 0.5f, (_, t) => Show(t, covering: true)),
            new AnimationState("结束切换场景", 0.45f, (_, t) => Show(t, covering: false)) { Next = "空闲" }));

        void Show(float t, bool covering)
        {
            cover.Active = true;
            for (int i = 0; i < blocks.Length; i++)
            {
                // Blocks start by diagonals from the bottom left. The first starts at 0 and the
                // last, at row 10 and column 5, at 15 / 15 * 0.6 = 0.6, so with a growth of 0.4 it
                // is done just at 1.
                float start = (i / Columns + i % Columns) / (Rows + Columns - 2f) * (1 - Growth);
                float grown = Math.Clamp((t - start) / Growth, 0, 1);
                blocks[i].Scaled(Ease.Out(covering ? grown : 1 - grown));
            }
            // When covering, the logo waits until t = 0.6 and is full at 1. When clearing, it is
            // gone by a third of the way.
            logo.Scaled(Ease.Back(Math.Clamp(covering ? t * 2.5f - 1.5f : 1 - t * 3, 0, 1)));
        }
    }

    private static Node Block(int index)
    {
        int column = index % Columns, row = index / Columns;
        // Colours come in groups of four: two columns by two rows, with the odd column shifted by
        // one row so that they interlock. Row 1 of column 0 gives 0, and of column 1 gives 2.
        var tone = Palette.Of((英雄种族)((column / 2 + (row + column % 2) / 2 * 2) % 6));
        // The extra 2 makes neighbours overlap, so that no gap shows between full-grown blocks.
        return Blocker(Palette.Ink).Add(Box(Shapes.Face(tone, 32)).Fill(2)).Sized(Side + 2, Side + 2)
            .At((column - (Columns - 1) / 2f) * Side, (row - (Rows - 1) / 2f) * Side);
    }
}
