using static Vorel.Utilities.File.FileReaderWriter;

namespace Vorel.Utilities.File;

/// <summary>A class that stands for one format, so that the front ends for all three can share their code.</summary>
public interface IFormatTag
{
    static abstract FileFormat Format { get; }
}
