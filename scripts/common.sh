# Shared by ./play, ./playtest, ./serve and ./test. Everything here prints to standard error only.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
export DOTNET_NOLOGO=1

# Builds a project, silently unless it fails.
build() {
    local log
    log="$(dotnet build "$root/$1" -c Release -v quiet 2>&1)" || { echo "$log" >&2; exit 1; }
}

# The path of a built program.
program() {
    echo "$root/artifacts/bin/$1/release/MusterRoad.$1.dll"
}

# Installs the Debian packages that are missing, where we are allowed to; otherwise says which they are.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ "$(dpkg-query -W -f='${Status}' "$package" 2>/dev/null)" == *"ok installed" ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    ((EUID == 0)) || as_root=(sudo -n)
    if ! "${as_root[@]}" true 2>/dev/null; then
        echo "If the window does not open, run: sudo apt-get install ${missing[*]}" >&2
        return 0
    fi
    echo "Installing ${missing[*]}" >&2
    { "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
        echo "Could not install them; going on without." >&2
}

need_opengl() {
    need_packages libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
}

# Ends a background process when the script ends.
background=()
end_with_script() {
    background+=("$1")
    trap 'kill "${background[@]}" 2>/dev/null || true' EXIT
}

# Points DISPLAY at a virtual screen of our own, which ends with the script. Without Xvfb, the real screen is used.
start_virtual_screen() {
    need_opengl
    need_packages xvfb xauth
    command -v Xvfb >/dev/null || return 0
    local number
    coproc screen { exec Xvfb -displayfd 1 -screen 0 2200x2000x24 -nolisten tcp -noreset 2>/dev/null; }
    end_with_script "$screen_PID"
    read -r number <&"${screen[0]}" || { echo "The virtual screen did not start." >&2; exit 1; }
    export DISPLAY=":$number" SDL_VIDEO_DRIVER=x11
}
