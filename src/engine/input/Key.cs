/*
 * Names the keys; each value is a bit index, kept below the pointer's 63.
 */
namespace Tarvine.Engine;

public enum Key
{
    /// <summary>The phone's back key.</summary>
    Back,
    Left, Right, Up, Down, Enter, Space, Backspace, Delete, Tab, Shift, Control,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
