/*
 * Keeps two sets of nodes in opposite visibility and reports each state it is given, even an
 * unchanged one, to 开关事件 after the nodes have switched.
 */
namespace Qova.Game;

/// <summary>A two-state switch.</summary>
public sealed class 自定义开关 : Component
{
    public Node[] 开启时显示 = [];
    public Node[] 关闭时显示 = [];
    public bool 开关状态 = true;
    public Action<bool>? 开关事件;

    public void 设置开关(bool _开关状态)
    {
        开关状态 = _开关状态;
        foreach (var node in 开启时显示)
            node.Active = 开关状态;
        foreach (var node in 关闭时显示)
            node.Active = !开关状态;
        开关事件?.Invoke(开关状态);
    }

    public void 切换开关() => 设置开关(!开关状态);

    protected override void OnCreated() => 设置开关(开关状态);
}
