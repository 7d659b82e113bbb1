# Sourced by run.sh, test.sh and lab.sh: finds the .NET SDK and installs missing Debian packages.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

PLAY_PACKAGES=(libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libfontconfig1 fonts-b612)
TEST_PACKAGES=(xvfb xdotool)

if ! command -v dotnet >/dev/null; then
    echo "Ringway needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
fi

# Installs those of the named packages that are missing, or prints the command where it may not.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    if [ "$(id -u)" -ne 0 ]; then
        as_root=(sudo)
        [ -t 0 ] || as_root+=(-n)
    fi
    echo "Installing missing system packages: ${missing[*]}" >&2
    if ! { "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >&2; then
        echo "They could not be installed. Please run: sudo apt-get install ${missing[*]}" >&2
        return 1
    fi
}

# Builds a project in Release, and shows the compiler's output only when that fails.
build() {
    local output
    output=$(dotnet build "$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; return 1; }
}
