using Coinmill.Desktop.Shaders;
using Raylib_cs;

namespace Coinmill.Desktop.Rendering;

/// <summary>One streaming vertex buffer holding every instance of the frame; batches point into it by offset.</summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    private uint _id;
    private int _capacityBytes;

    public void Upload(ReadOnlySpan<InstanceData> instances)
    {
        var bytes = instances.Length * InstanceData.Stride;
        if (bytes == 0)
        {
            return;
        }

        if (bytes > _capacityBytes)
        {
            Dispose();
            _capacityBytes = Math.Max(bytes, Math.Max(_capacityBytes * 2, 256 * InstanceData.Stride));
            _id = Rlgl.LoadVertexBuffer(null, _capacityBytes, true);
        }

        fixed (InstanceData* data = instances)
        {
            Rlgl.UpdateVertexBuffer(_id, data, bytes, 0);
        }
    }

    /// <summary>Points the instance attributes of the bound vertex array at the instances from <paramref name="first"/>.</summary>
    public void Bind(int first)
    {
        Rlgl.EnableVertexBuffer(_id);
        var start = first * InstanceData.Stride;
        for (var i = 0; i < 5; i++)
        {
            var location = (uint)(InstanceLayout.Row0 + i);
            Rlgl.SetVertexAttribute(location, 4, GlConstants.Float, false, InstanceData.Stride, start + i * 16);
            Rlgl.EnableVertexAttribute(location);
            Rlgl.SetVertexAttributeDivisor(location, 1);
        }
    }

    public void Dispose()
    {
        if (_id != 0)
        {
            Rlgl.UnloadVertexBuffer(_id);
            _id = 0;
        }
    }
}
