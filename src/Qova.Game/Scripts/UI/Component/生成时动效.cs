/*
 * Maps the 动效类型 given at construction to one FunctionLibrary entrance, played on the node at each
 * OnShown, and throws for a type that has no case.
 */
namespace Qova.Game;

/// <summary>Plays an entrance whenever its node is shown.</summary>
public sealed class 生成时动效(动效类型 _动效类型) : Component
{
    protected override void OnShown()
    {
        switch (_动效类型)
        {
            case 动效类型.开机动效:
                FunctionLibrary.开机动效(Node);
                break;
            case 动效类型.弹出动效:
                FunctionLibrary.弹出动效(Node, 1.2f);
                break;
            case 动效类型.缩小动效:
                FunctionLibrary.缩小动效(Node);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_动效类型), _动效类型, null);
        }
    }
}
