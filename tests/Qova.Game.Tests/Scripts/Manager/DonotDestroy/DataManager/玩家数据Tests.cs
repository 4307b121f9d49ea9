/*
 * Pins the cost tables of the pass and of hero levels, and the turning of duplicate heroes into
 * fragments, on bare profile objects without a running game.
 */
namespace Qova.Game.Tests;

public class 玩家数据Tests
{
    [Theory]
    [InlineData(0, 9)]
    [InlineData(1, 10)]
    [InlineData(5, 20)]
    [InlineData(9, 42)]
    [InlineData(10, 89)]
    [InlineData(20, 149)]
    [InlineData(30, 200)]
    public void Pass_levels_cost_more_experience_and_jump_every_ten(int level, int experience) =>
        Assert.Equal(experience, (int)new 玩家数据 { 玩家等级 = level }.获取升级所需总经验());

    /// <summary>
    /// The cost is 5 × 1.2^level, cut down to a whole number: level 3 gives 8.64, so 8.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 6)]
    [InlineData(3, 8)]
    [InlineData(10, 30)]
    [InlineData(15, 77)]
    [InlineData(20, 191)]
    public void Each_hero_level_costs_a_fifth_more_fragments(int level, int fragments) =>
        Assert.Equal(fragments, new 玩家数据 { 当前所有英雄等级 = { ["奥拉"] = level } }.获取升级到下一级所需碎片数("奥拉"));

    [Fact]
    public void A_hero_given_again_turns_into_fragments()
    {
        var profile = new 玩家数据 { 已经获得的英雄 = { [英雄种族.瑞德] = [] } };

        Assert.True(profile.添加英雄并返回是否是新英雄(英雄种族.瑞德, "奥拉"));
        Assert.Equal((0, 5), (profile.获取当前拥有角色碎片数("奥拉"), profile.获取升级到下一级所需碎片数("奥拉")));
        Assert.False(profile.添加英雄并返回是否是新英雄(英雄种族.瑞德, "奥拉"));
        Assert.False(profile.添加英雄并返回是否是新英雄(英雄种族.瑞德, "奥拉"));

        // Each of the two repeats paid 5, the cost of the hero's first level, and the list still
        // holds one entry.
        Assert.Equal(10, profile.获取当前拥有角色碎片数("奥拉"));
        Assert.Equal(["奥拉"], profile.已经获得的英雄[英雄种族.瑞德]);
    }
}
