namespace Ringway.Lab;

/// <summary>A family of pictures. Every class that implements this is taken by <c>shots</c>, into a folder of its name.</summary>
public interface IPictureSet
{
    string Name { get; }

    void Take(Studio studio);
}
