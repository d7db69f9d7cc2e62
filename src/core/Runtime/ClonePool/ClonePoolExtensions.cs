/*
 * Finds or creates a pool through ClonePoolManager and forwards the take or the return to it; when
 * no pool results, taking answers null and returning does nothing.
 */
namespace Orvane.Core.Runtime.Pool;

public static class ClonePoolExtensions
{
    public static SceneObject? FastInstantiate(this Template sourcePrefab, SceneObject? parentTransform = null) =>
        ClonePoolManager.GetPool(sourcePrefab)?.FastInstantiate(parentTransform);

    public static SceneObject? FastInstantiate(this Template sourcePrefab, Vector3 position, Quaternion rotation,
        SceneObject? parentTransform = null) =>
        ClonePoolManager.GetPool(sourcePrefab)?.FastInstantiate(position, rotation, parentTransform);

    /// <summary>
    /// The id decides: the template is used only when no pool has that id, so an existing pool made
    /// from another template still serves the call.
    /// </summary>
    public static SceneObject? FastInstantiate(this Template sourcePrefab, int poolID, SceneObject? parentTransform = null) =>
        ClonePoolManager.GetPool(poolID, sourcePrefab)?.FastInstantiate(parentTransform);

    public static SceneObject? FastInstantiate(this Template sourcePrefab, int poolID, Vector3 position, Quaternion rotation,
        SceneObject? parentTransform = null) =>
        ClonePoolManager.GetPool(poolID, sourcePrefab)?.FastInstantiate(position, rotation, parentTransform);

    public static void FastDestroy(this SceneObject objectToDestroy, Template sourcePrefab) =>
        ClonePoolManager.GetPool(sourcePrefab)?.FastDestroy(objectToDestroy);

    public static void FastDestroy(this SceneObject objectToDestroy, ClonePool? pool) => pool?.FastDestroy(objectToDestroy);

    /// <summary>
    /// With no template to build from, an unknown id logs an error and leaves the object as it is.
    /// </summary>
    public static void FastDestroy(this SceneObject objectToDestroy, int poolID) =>
        ClonePoolManager.GetPool(poolID, null)?.FastDestroy(objectToDestroy);
}
