namespace Brambleshire.Engine.Content;

/// <summary>An asset whose keys are not its members, and which therefore reads its own entry.</summary>
internal interface IReadsItself
{
    void Read(Entry entry);
}
