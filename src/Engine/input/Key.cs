/*
 * Names the keys that InputRouter queues and Keyboard looks up.
 */
namespace Tidewhisker.Engine;

public enum Key
{
    Backspace, Delete, Enter, Escape, Left, Right, Home, End, Space,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
