/*
 * Selects which FSMAction method FSM.ProcessStateAction calls during a pass.
 */
namespace Orvane.Core.Runtime.FSM;

enum StateActionType : byte
{
    OnEnter = 1,
    OnExit = 2,
    OnUpdate = 3,
    OnFixUpdate = 4,
    OnDestroy = 5,
}
