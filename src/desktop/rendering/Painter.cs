using Silk.NET.OpenGL;

namespace Ringway.Desktop;

/// <summary>Issues draws, and changes only that part of the GPU's state which differs from the last draw's.</summary>
sealed unsafe class Painter
{
    /// <summary>A float depth's smallest step is too small to outweigh the rounding across a large triangle.</summary>
    const float DepthStepsPerBias = 16;

    /// <summary>Takes depth from 0..1 to the -1..1 that OpenGL expects without clip control.</summary>
    static readonly Matrix4x4 ToSignedDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    readonly GL gl;
    readonly GpuResources resources;
    readonly ShaderLibrary shaders;
    readonly VertexStream stream;
    readonly GlCapabilities capabilities;

    Pass pass;
    ShaderProgram? program;
    (Material?, Texture?) loaded;
    Blend? blend;
    (bool Test, bool Write)? depth;
    (bool TwoSided, bool Mirrored)? faces;
    float depthBias;

    public Painter(GL gl, GpuResources resources, ShaderLibrary shaders, GlCapabilities capabilities)
    {
        this.gl = gl;
        this.resources = resources;
        this.shaders = shaders;
        this.capabilities = capabilities;
        stream = new(gl);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());
        gl.Enable(EnableCap.TextureCubeMapSeamless);
        gl.DepthFunc(DepthFunction.Gequal);
        gl.ClearDepth(0);
        if (capabilities.ClipControl)
            gl.ClipControl(ClipControlOrigin.LowerLeft, ClipControlDepth.ZeroToOne);
    }

    /// <summary>How many programs are linked.</summary>
    public int ProgramCount => shaders.Count;

    /// <summary>Whether a program has been linked since the last call.</summary>
    public bool TakeLinked() => shaders.TakeLinked();

    public int Triangles { get; set; }
    public int DrawCalls { get; set; }

    /// <summary>Whether the world is drawn by day, which the programs of each pass over it follow.</summary>
    public void Light(bool day) => shaders.Light(day);

    public void Begin(in View view, FrameUniforms uniforms, ShaderUse use, int quality, bool bothSides = false)
    {
        (pass, loaded) = (new(view.Eye, view.HalfHeight < 0, bothSides, use, quality), default);
        uniforms.ViewProjection = capabilities.ClipControl ? view.ViewProjection : view.ViewProjection * ToSignedDepth;
        uniforms.FarDepth = capabilities.ClipControl ? 0 : -1;
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(FrameUniforms), &uniforms, BufferUsageARB.StreamDraw);
    }

    public void Clear(Color? color)
    {
        SetDepth(test: true, write: true);
        if (color is { } fill)
            gl.ClearColor(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public void Upload(DrawList list) => stream.Upload(list);

    public void Draw(ReadOnlySpan<DrawItem> items)
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Renderer is { } renderer)
            {
                Draw(renderer.Mesh, items[i].Material, renderer.Node.WorldMatrix);
                continue;
            }

            var batch = items[i].Batch;
            while (i + 1 < items.Length && items[i + 1] is { Renderer: null } next
                && next.Batch == batch with { First = batch.First + batch.Count, Count = next.Batch.Count })
                batch = batch with { Count = batch.Count + items[++i].Batch.Count };
            Draw(batch, depthTest: true);
        }
    }

    public void Draw(Mesh mesh, Material material, Matrix4x4 model)
    {
        if (Load(material, null) is not { } shader)
            return;

        SetDepth(material.DepthTest, material.Blend == Blend.Opaque);
        SetFaces(material.TwoSided || pass.BothSides, pass.TurnedOver != model.GetDeterminant() < 0);
        model.Translation -= pass.Eye;
        shader.SetModel(model);
        Count(resources.Meshes[mesh].Draw());
    }

    /// <summary>Draws a run of the list that was uploaded last.</summary>
    public void Draw(in DrawBatch batch, bool depthTest)
    {
        var material = batch.Material ?? DrawQueue.Sprite;
        if (Load(material, batch.Texture) is not { } shader)
            return;

        SetDepth(depthTest && material.DepthTest, material.Blend == Blend.Opaque);
        SetFaces(twoSided: true, pass.TurnedOver);
        shader.SetModel(Matrix4x4.CreateTranslation(-pass.Eye));
        Count(stream.Draw(batch.First, batch.Count));
    }

    /// <summary>
    /// A software renderer fills no pixel before a flush. Once the opaque are drawn, a flush lets its threads fill them
    /// while this one goes on with the sky, the blended and the overlay. More flushes than that cost more than they
    /// gain: the draw after each one mostly waits for the pixels before it.
    /// </summary>
    public void OpaqueDone()
    {
        if (capabilities.IsSoftware)
            gl.Flush();
    }

    void Count(int triangles) => (Triangles, DrawCalls) = (Triangles + triangles, DrawCalls + 1);

    ShaderProgram? Load(Material material, Texture? given)
    {
        if (loaded == (material, given))
            return program;

        var use = pass.Use | (material.Blend == Blend.Opaque ? ShaderUse.Opaque : 0) | (given is null ? 0 : ShaderUse.GivenTexture);
        if (shaders.For(material, use, pass.Quality) is not { } next)
            return null;

        if (next != program)
            gl.UseProgram(next.Handle);
        (program, loaded) = (next, (material, given));
        program.Load(material, given, resources);
        SetBlend(material.Blend);
        SetDepthBias(material.DepthBias);
        return program;
    }

    void SetBlend(Blend wanted)
    {
        if (blend == wanted)
            return;

        blend = wanted;
        Switch(EnableCap.Blend, wanted != Blend.Opaque);
        if (wanted == Blend.Additive)
            gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        else
            gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    void SetDepth(bool test, bool write)
    {
        if (depth == (test, write))
            return;

        depth = (test, write);
        Switch(EnableCap.DepthTest, test);
        gl.DepthMask(write);
    }

    void SetFaces(bool twoSided, bool mirrored)
    {
        if (faces == (twoSided, mirrored))
            return;

        faces = (twoSided, mirrored);
        Switch(EnableCap.CullFace, !twoSided);
        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    void SetDepthBias(float wanted)
    {
        if (depthBias == wanted)
            return;

        depthBias = wanted;
        Switch(EnableCap.PolygonOffsetFill, wanted != 0);
        gl.PolygonOffset(wanted, wanted * DepthStepsPerBias);
    }

    void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    readonly record struct Pass(Vector3 Eye, bool TurnedOver, bool BothSides, ShaderUse Use, int Quality);
}
