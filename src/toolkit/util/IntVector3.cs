/*
 * Three mutable integers compared by value, though assignment shares the one instance.
 */
namespace com.norvane.tools.toolkit;

public record IntVector3
{
    public int x;
    public int y;
    public int z;

    public IntVector3() { }

    public IntVector3(int x, int y, int z) => (this.x, this.y, this.z) = (x, y, z);
}
