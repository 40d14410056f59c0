/*
 * Pairs two integers that compare by value.
 */
namespace com.norvane.engine;

public record struct IntVector2(int X, int Y);
