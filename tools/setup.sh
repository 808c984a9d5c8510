# Shared by run, test and bench, which source it from the repository's root.

# What the hub needs to run. Without one of the last five only its own feature is lost.
RUN_PACKAGES=(
    libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
    fontconfig fonts-inter fonts-noto-core fonts-noto-cjk fonts-material-design-icons-iconfont
    libmpv2 ffmpeg chromium libgooglepinyin0 libpocketsphinx3 pocketsphinx-en-us
)
TEST_PACKAGES=(xvfb xdotool)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Installs those of the given Debian packages that are missing; on another system it lists them all, once.
install_packages() {
    if ! command -v apt-get >/dev/null; then
        [[ -e artifacts/.packages-listed ]] || echo "Orvantis needs your system's equivalents of: $*" >&2
        mkdir -p artifacts && touch artifacts/.packages-listed
        return 0
    fi

    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        [[ $'\n'$installed$'\n' == *$'\n'"installed $package"$'\n'* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Publishes a project into a folder, unless nothing has changed since it last did.
publish_if_stale() {
    local project=$1 folder=$2
    shift 2
    if [[ ! -e $folder/.built || -n $(find src assets Directory.* "$@" -newer "$folder/.built" -print -quit) ]]; then
        echo "Building $project" >&2
        dotnet publish "$project" --configuration Release --output "$folder" --verbosity quiet \
            -p:PublishReadyToRun=true >&2
        touch "$folder/.built"
    fi
}
