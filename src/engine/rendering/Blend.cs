/*
 * Blend modes for materials and sprites; a material that sets none gets Opaque, the zero value.
 */
namespace Kelmora.Engine;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
