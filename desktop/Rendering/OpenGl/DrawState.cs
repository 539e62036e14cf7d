using Raylib_cs;

namespace CinderHalt.Desktop;

/// <summary>The switches of the graphics card that the passes flip.</summary>
static unsafe class DrawState
{
    /// <summary>Readies solid, depth-tested drawing of a left-handed world, whose front faces wind clockwise.</summary>
    public static void BeginWorld()
    {
        Rlgl.DrawRenderBatchActive();
        Gl.FrontFace(Gl.Clockwise);
        Rlgl.EnableDepthTest();
        Blend(false);
    }

    /// <summary>Puts back what Raylib's own drawing expects.</summary>
    public static void EndWorld(int width, int height)
    {
        Gl.FrontFace(Gl.CounterClockwise);
        ShowFaces(front: true, back: false);
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>What is blended leaves the depth as it is, so that it hides nothing.</summary>
    public static void Blend(bool translucent)
    {
        if (translucent)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
    }

    public static void ShowFaces(bool front, bool back)
    {
        if (front && back)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(front ? 1 : 0);
    }
}
